namespace Crema.UI;

/// <summary>The root of a tree of graphics, drawn parents first and children in order. Canvases do not nest.</summary>
public sealed class Canvas() : Layer(CanvasSpace.Screen)
{
    /// <summary>A screen canvas is never smaller than this; it grows where the window has room.</summary>
    public static readonly Vector2 ReferenceSize = new(540, 960);

    /// <summary>World canvases are laid out in hundredths of a metre, so type has familiar sizes.</summary>
    public const float UnitsPerMetre = 100;

    public RectTransform RectTransform => (RectTransform)Object;

    /// <summary>Pixels per canvas unit, for a screen canvas.</summary>
    public float ScaleFactor => Object.LocalScale.X;

    public static Canvas OnScreen(string name, int sortOrder = 0, SceneObject? parent = null) =>
        new RectTransform(name, parent).Add(new Canvas { SortOrder = sortOrder });

    public static Canvas InWorld(string name, SceneObject? parent, CanvasSpace space, int sortOrder = 0) =>
        new RectTransform(name, parent) { LocalScale = new Vector3(1 / UnitsPerMetre) }
            .Add(new Canvas { Space = space, SortOrder = sortOrder });

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Space == CanvasSpace.Screen)
            FitScreen();
    }

    internal void FitScreen()
    {
        var pixels = Vector2.Max(Device.ScreenSize, Vector2.One);
        var scale = MathF.Min(pixels.X / ReferenceSize.X, pixels.Y / ReferenceSize.Y);
        RectTransform.SizeDelta = pixels / scale;
        Object.LocalScale = new Vector3(scale);
        Object.Position = new Vector3(pixels / 2, 0);
    }
}

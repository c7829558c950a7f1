using Crema.Icons;

namespace Crema.Screens;

/// <summary>
/// The widget family. Each method adds a widget to the middle of a parent, to be moved with <see cref="Placement"/>:
/// <c>panel.Text("Hello", TextStyle.Heading, 300).At(Anchor.Top, 0, -80)</c>.
/// </summary>
public static partial class Widgets
{
    const float LineHeight = 1.3f;

    /// <summary>What the <c>&lt;sprite&gt;</c> tags of a label show by default: 0 and 4 are money.</summary>
    public static readonly SpriteAsset InlineSprites = new(Icon.Bill, Icon.Cup, Icon.Package, Icon.Video, Icon.Bill);

    /// <summary>An empty rectangle that groups widgets.</summary>
    public static RectTransform Box(this SceneObject parent, string name, float width = 0, float height = 0) =>
        new(name, parent) { SizeDelta = new Vector2(width, height) };

    /// <summary>An empty rectangle as large as its parent.</summary>
    public static RectTransform Sheet(this SceneObject parent, string name, bool active = true) =>
        new RectTransform(name, parent, active).Stretch();

    public static Image Plate(this SceneObject parent, Card card, Color color, float width = 0, float height = 0) =>
        parent.Box("Plate", width, height).Add(new Image { Card = card, Color = color });

    public static Image Tile(this SceneObject parent, float width, float height) =>
        parent.Plate(Cards.Tile, Swatch.White, width, height);

    public static Image Well(this SceneObject parent, float width, float height) =>
        parent.Plate(Cards.Well, Swatch.Latte, width, height);

    public static Image Picture(this SceneObject parent, Sprite sprite, float width, float? height = null) =>
        parent.Box("Picture", width, height ?? width).Add(new Image { Sprite = sprite });

    /// <summary>A label, one line high unless a height is given. The text shrinks to fit.</summary>
    public static Label Text(
        this SceneObject parent, string text, TextStyle style, float width = 0, float? height = null) =>
        parent.Box("Text", width, height ?? style.Size * LineHeight).Add(new Label
        {
            Text = text,
            FontSize = style.Size,
            Color = style.Color,
            Material = style.Material,
            Alignment = style.Alignment,
            Wrap = style.Wrap,
            SpriteAsset = InlineSprites,
        }).FollowingLanguage();

    /// <summary>Darkens all that is behind it and keeps the pointer from it.</summary>
    public static Image Dim(this SceneObject parent, float alpha = 0.6f) =>
        parent.Sheet("Dim").Add(new Image { Color = Color.Hex(0x1E1428).WithAlpha(alpha), RaycastTarget = true });

    /// <summary>A red disc with an exclamation mark, on the parent's top-right corner.</summary>
    public static Image Badge(this SceneObject parent, float size = 34)
    {
        var disc = parent.Plate(Cards.Pill, Swatch.Red, size, size).At(Anchor.TopRight, -size / 5, -size / 5);
        disc.Object.Text("!", TextStyle.Heading.Sized(size * 0.65f).In(Swatch.White), size);
        return disc.Named("Badge");
    }

    /// <summary>Makes a counter of a box: a white pill with an icon over its left end.</summary>
    public static Label Pill(this RectTransform parent, Sprite icon, string text)
    {
        var height = parent.Size.Y;
        parent.Plate(Cards.Pill, Swatch.White).Inset();
        parent.Picture(icon, height * 1.2f).At(Anchor.Left, height * 0.42f, 0);
        return parent.Text(text, TextStyle.Heading.Sized(height * 0.55f)).Inset(height * 1.05f, 3, height * 0.3f, 3);
    }

    /// <summary>A speech balloon over a point of the world, which grows upwards with its text.</summary>
    public static Label Balloon(this SceneObject parent, string text, float fontSize = 48)
    {
        const float lift = 26;
        var canvas = Canvas.InWorld("Balloon", parent, CanvasSpace.Overlay).RectTransform;
        var label = canvas.Text(text, TextStyle.Heading.Sized(fontSize) with { Alignment = Anchor.Bottom }, 0, 0);
        label.Backdrop = Cards.Balloon;
        canvas.Picture(BalloonTail, 36, 22).At(0, lift - label.BackdropPadding.Y - 6.5f);
        return label.At(0, lift);
    }

    static readonly Sprite BalloonTail = new Drawing(36, 22)
        .Fill("M2 0H34L18 19z", Swatch.White).Line("M4 3 18 19 32 3", Swatch.Ink, 3).Flat();
}

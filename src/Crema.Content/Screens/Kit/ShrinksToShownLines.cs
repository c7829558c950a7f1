namespace Crema.Screens;

/// <summary>
/// Keeps a panel as tall as the lines it shows: lines that a channel hides take their room with them, so no empty
/// band is left at the bottom. What is anchored to the panel's top and bottom stays in place.
/// </summary>
public sealed class ShrinksToShownLines : RectComponent
{
    /// <summary>The height with every line shown.</summary>
    public required float FullHeight { get; init; }

    public required (SceneObject Line, float Height)[] Lines { get; init; }

    protected override void OnUpdate()
    {
        var height = FullHeight;
        foreach (var (line, room) in Lines)
            height -= line.ActiveSelf ? 0 : room;
        if (RectTransform.SizeDelta.Y != height)
            RectTransform.SizeDelta = RectTransform.SizeDelta with { Y = height };
    }
}

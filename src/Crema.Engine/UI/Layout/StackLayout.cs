namespace Crema.UI;

/// <summary>Lines up the shown children in their order, downwards or rightwards, and grows to hold them.</summary>
public sealed class StackLayout : RectComponent
{
    public bool Horizontal { get; init; }
    public float Spacing { get; init; }

    /// <summary>The room left before the first child and after the last.</summary>
    public float Padding { get; init; }

    protected override void OnEnable() => Arrange();

    protected internal override void OnUpdate() => Arrange();

    public void Arrange()
    {
        var (start, direction) = Horizontal ? (Anchor.Left, Vector2.UnitX) : (Anchor.Top, -Vector2.UnitY);
        var axis = Horizontal ? 0 : 1;
        var reached = Padding;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is not RectTransform { ActiveSelf: true } child)
                continue;
            child.AnchorMin = child.AnchorMax = start;
            child.AnchoredPosition = direction * reached + (child.Pivot - start) * child.Size;
            reached += child.Size[axis] + Spacing;
        }

        var size = RectTransform.SizeDelta;
        size[axis] = MathF.Max(reached - Spacing, Padding) + Padding;
        RectTransform.SizeDelta = size;
    }
}

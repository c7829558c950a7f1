namespace Crema.UI;

/// <summary>Lines up the shown children in their order, downwards, and grows to hold them.</summary>
public sealed class StackLayout : RectComponent
{
    public float Spacing { get; init; }

    /// <summary>The room left before the first child and after the last.</summary>
    public float Padding { get; init; }

    protected override void OnEnable() => Arrange();

    protected internal override void OnUpdate() => Arrange();

    public void Arrange()
    {
        var reached = Padding;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is not RectTransform { ActiveSelf: true } child)
                continue;
            child.AnchorMin = child.AnchorMax = Anchor.Top;
            child.AnchoredPosition = new Vector2(0, -reached) + (child.Pivot - Anchor.Top) * child.Size;
            reached += child.Size.Y + Spacing;
        }

        RectTransform.SizeDelta = RectTransform.SizeDelta with { Y = MathF.Max(reached - Spacing, Padding) + Padding };
    }
}

namespace Crema.Screens;

/// <summary>Sits between the corners of a wide screen, and moves below them on a narrow one.</summary>
public sealed class TopBanner : RectComponent
{
    const float WideScreen = 780;
    const float CornerHeight = 76;

    protected override void OnUpdate()
    {
        var isWide = Object.Parent is RectTransform { Size.X: >= WideScreen };
        var position = new Vector2(0, isWide ? 0 : -CornerHeight);
        if (MathF.Abs(RectTransform.AnchoredPosition.Y - position.Y) > 1)
            RectTransform.AnchoredPosition = position;
    }
}

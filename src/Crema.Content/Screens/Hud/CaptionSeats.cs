namespace Crema.Screens;

/// <summary>
/// Keeps the guide's caption off the world's labels: it stays opaque, so when a price, a "MAX" or an offer's tag
/// lies under it for a moment, it slides to the other end of the screen, if that end is clear.
/// </summary>
public sealed class CaptionSeats : RectComponent
{
    /// <summary>How far above the screen's bottom edge the lower seat is, in canvas units.</summary>
    public const float BottomLift = 96;

    /// <summary>How long a label must lie under the caption before it moves, so that one passing by does not.</summary>
    const float Patience = 0.4f;

    /// <summary>How far round its middle a label is drawn, as a share of the screen's shorter side.</summary>
    const float LabelReach = 0.03f;

    /// <summary>How quickly the caption slides to its seat: the share of the way left that it covers per second.</summary>
    const float Sliding = 12;

    Vector2 topSeat;
    float coveredFor;

    /// <summary>Whether the caption sits at the bottom of the screen.</summary>
    public bool IsBelow { get; private set; }

    protected override void OnCreate() => topSeat = RectTransform.AnchoredPosition;

    // A new step starts at the top, where a player looks for it.
    protected override void OnEnable()
    {
        (IsBelow, coveredFor) = (false, 0);
        Settle(instantly: true);
    }

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        coveredFor = IsCovered(camera, IsBelow) ? coveredFor + Time.UnscaledDelta : 0;
        if (coveredFor > Patience && !IsCovered(camera, !IsBelow))
            (IsBelow, coveredFor) = (!IsBelow, 0);
        Settle(instantly: false);
    }

    void Settle(bool instantly)
    {
        var target = SeatOf(IsBelow);
        var now = RectTransform.AnchoredPosition;
        var share = instantly ? 1 : 1 - MathF.Exp(-Sliding * Time.UnscaledDelta);
        var position = Vector2.Lerp(now, target, share);
        if (Vector2.DistanceSquared(now, position) > 0)
            RectTransform.AnchoredPosition = position;
    }

    /// <summary>Where the caption's middle goes, as an anchored position.</summary>
    Vector2 SeatOf(bool below)
    {
        if (!below || Object.Parent is not RectTransform parent)
            return topSeat;
        var screen = RootOf(parent);
        var bottom = screen.LocalToScreen(new Vector2(screen.Rect.Center.X, screen.Rect.Min.Y + BottomLift));
        var anchor = RectTransform.LocalPosition.XY() - RectTransform.AnchoredPosition;
        return parent.ScreenToLocal(bottom) - anchor;
    }

    bool IsCovered(Camera camera, bool below)
    {
        if (Object.Parent is not RectTransform parent)
            return false;
        var anchor = RectTransform.LocalPosition.XY() - RectTransform.AnchoredPosition;
        var here = parent.LocalToScreen(RectTransform.LocalPosition.XY());
        var area = RectTransform.ScreenRect.Moved(parent.LocalToScreen(SeatOf(below) + anchor) - here)
            .Grown(LabelReach * Math.Min(World.ScreenSize.X, World.ScreenSize.Y));
        return LiesUnder(camera, area, CanvasSpace.Plane) || LiesUnder(camera, area, CanvasSpace.Overlay);
    }

    static bool LiesUnder(Camera camera, Rect area, CanvasSpace space)
    {
        foreach (var label in Layer.In(space))
        {
            var seen = camera.WorldToScreen(label.Object.Position);
            if (camera.Sees(label.Object.Position) && area.Contains(seen.XY()))
                return true;
        }

        return false;
    }

    /// <summary>The rectangle of the whole screen canvas.</summary>
    static RectTransform RootOf(RectTransform rect)
    {
        var root = rect;
        while (root.Parent is RectTransform parent)
            root = parent;
        return root;
    }
}

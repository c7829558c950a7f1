namespace Crema.Screens;

/// <summary>
/// Keeps the guide's caption off the world's labels and off its own arrow. It stays opaque, so when a price, a "MAX",
/// an offer's tag or the arrow's spot lies under it for a moment, it slides to the nearest seat that is clear: beside
/// or below its own at the top, and else at the bottom of the screen, away from the player in the middle.
/// </summary>
public sealed class CaptionSeats : RectComponent
{
    /// <summary>How far above the screen's bottom edge the lowest seats are, in canvas units.</summary>
    const float BottomLift = 96;

    /// <summary>The room between two seats side by side or one above the other, in canvas units.</summary>
    const float Gap = 16;

    /// <summary>The room that the corners' buttons and purse take at either side of the screen, in canvas units.</summary>
    const float CornerWidth = 210;

    /// <summary>The room that the column of buttons down the left edge takes, and as much at the right.</summary>
    const float ButtonColumn = 104;

    /// <summary>How long a label must lie under the caption before it moves, so that one passing by does not.</summary>
    const float Patience = 0.4f;

    /// <summary>How far round its middle a label is drawn, as a share of the screen's shorter side.</summary>
    const float LabelReach = 0.03f;

    /// <summary>How quickly the caption slides to its seat: the share of the way left that it covers per second.</summary>
    const float Sliding = 12;

    readonly List<Vector2> seats = [];
    Vector2 topSeat;
    float widest;
    int seat;
    float coveredFor;

    protected override void OnCreate() => (topSeat, widest) = (RectTransform.AnchoredPosition, RectTransform.SizeDelta.X);

    // A new step starts at the top, where a player looks for it.
    protected override void OnEnable()
    {
        (seat, coveredFor) = (0, 0);
        FindSeats();
        Settle(instantly: true);
    }

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        FindSeats();
        coveredFor = IsCovered(camera, seat) ? coveredFor + Time.UnscaledDelta : 0;
        for (var other = 0; coveredFor > Patience && other < seats.Count; other++)
        {
            if (!IsCovered(camera, other))
                (seat, coveredFor) = (other, 0);
        }

        Settle(instantly: false);
    }

    void Settle(bool instantly)
    {
        var now = RectTransform.AnchoredPosition;
        var share = instantly ? 1 : 1 - MathF.Exp(-Sliding * Time.UnscaledDelta);
        var position = Vector2.Lerp(now, seats[seat], share);
        if (Vector2.DistanceSquared(now, position) > 0)
            RectTransform.AnchoredPosition = position;
    }

    /// <summary>
    /// The seats, as anchored positions, from the most wanted: the first one, those beside and below it, and then
    /// the same at the bottom. Seats beside it are left out where the corners' buttons would be in the way.
    /// </summary>
    void FindSeats()
    {
        seats.Clear();
        seats.Add(topSeat);
        if (Object.Parent is RectTransform parent)
        {
            var screen = RootOf(parent);
            FitBetweenButtons(screen.Size.X);
            var anchor = RectTransform.LocalPosition.XY() - RectTransform.AnchoredPosition;
            var bottom = screen.LocalToScreen(new Vector2(screen.Rect.Center.X, screen.Rect.Min.Y + BottomLift));
            var size = RectTransform.Size;
            var aside = screen.Size.X / 2 - CornerWidth >= size.X * 1.5f + Gap ? size.X + Gap : 0;
            var below = new Vector2(0, size.Y + Gap);
            AddRow(topSeat, aside, isFirst: true);
            AddRow(topSeat - below, aside);
            AddRow(parent.ScreenToLocal(bottom) - anchor, aside);
            AddRow(parent.ScreenToLocal(bottom) - anchor + below, aside);
        }

        seat = Math.Min(seat, seats.Count - 1);
    }

    // On a narrow screen a long caption wraps, rather than run under the buttons down the side.
    void FitBetweenButtons(float screenWidth)
    {
        var width = Math.Min(widest, screenWidth - 2 * ButtonColumn);
        if (RectTransform.SizeDelta.X != width)
            RectTransform.SizeDelta = RectTransform.SizeDelta with { X = width };
    }

    void AddRow(Vector2 middle, float aside, bool isFirst = false)
    {
        if (!isFirst)
            seats.Add(middle);
        if (aside <= 0)
            return;
        seats.Add(middle - new Vector2(aside, 0));
        seats.Add(middle + new Vector2(aside, 0));
    }

    bool IsCovered(Camera camera, int index)
    {
        if (Object.Parent is not RectTransform parent)
            return false;
        var anchor = RectTransform.LocalPosition.XY() - RectTransform.AnchoredPosition;
        var here = parent.LocalToScreen(RectTransform.LocalPosition.XY());
        var area = RectTransform.ScreenRect.Moved(parent.LocalToScreen(seats[index] + anchor) - here)
            .Grown(LabelReach * Math.Min(World.ScreenSize.X, World.ScreenSize.Y));
        return LiesUnder(camera, area, CanvasSpace.Plane) || LiesUnder(camera, area, CanvasSpace.Overlay)
            || HidesTheArrow(camera, area);
    }

    /// <summary>Whether the caption would stand over the arrow that it speaks of.</summary>
    static bool HidesTheArrow(Camera camera, Rect area) =>
        Singletons.guideManager is { } guide && guide.GuideArrow.Object.ActiveInHierarchy
        && guide.GuideArrow.Foot is var foot && camera.Sees(foot)
        && area.Contains(camera.WorldToScreen(foot).XY());

    static bool LiesUnder(Camera camera, Rect area, CanvasSpace space)
    {
        foreach (var label in Layer.In(space))
        {
            var position = label.Object.Position;
            if (camera.Sees(position) && area.Contains(camera.WorldToScreen(position).XY()))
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

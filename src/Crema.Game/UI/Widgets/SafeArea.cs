namespace Crema.UI;

/// <summary>Keeps its rectangle clear of the screen's covered edges.</summary>
public sealed class SafeArea : RectComponent
{
    public bool upper = true;
    public bool under = true;

    public Rect LastSafeArea { get; private set; }

    /// <summary>Anchors the rectangle to an area given in pixels.</summary>
    public void ApplySafeArea(Rect area)
    {
        LastSafeArea = area;
        RectTransform.AnchorMin = area.Min / Device.ScreenSize;
        RectTransform.AnchorMax = area.Max / Device.ScreenSize;
    }

    protected override void OnCreate()
    {
        var (safe, screen) = (Device.SafeArea, Device.ScreenSize);
        ApplySafeArea((upper, under) switch
        {
            (true, true) => safe,
            (true, false) => new Rect(safe.Min with { Y = 0 }, safe.Max),
            (false, true) => new Rect(safe.Min, safe.Max with { Y = screen.Y }),
            _ => new Rect(Vector2.Zero, screen),
        });
    }
}

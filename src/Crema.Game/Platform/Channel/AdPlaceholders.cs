namespace Crema.Platform;

/// <summary>Plain boxes that mark where a phone would draw its banner, native ad and mini video.</summary>
public sealed class AdPlaceholders : RectComponent
{
    static readonly Vector2 BannerSize = new(320, 50);

    readonly Dictionary<string, RectTransform> boxes = [];

    /// <summary>Draws the box of a position into the rectangle made for it.</summary>
    public required Action<RectTransform> Draw { get; init; }

    public void OpenBanner() => Box(VideoData.Banner).Place(Anchor.Bottom, Vector2.Zero, BannerSize);

    /// <summary>Opens a box over a part of the screen, which it keeps covering when the window is resized.</summary>
    public void Open(string position, Rect pixels)
    {
        var box = Box(position).Stretch();
        box.AnchorMin = pixels.Min / Device.ScreenSize;
        box.AnchorMax = pixels.Max / Device.ScreenSize;
    }

    public void Close(string position) => boxes.GetValueOrDefault(position)?.Hide();

    RectTransform Box(string position)
    {
        if (!boxes.TryGetValue(position, out var box))
        {
            boxes[position] = box = new RectTransform(position, Object);
            Draw(box);
        }

        box.Show();
        return box;
    }
}

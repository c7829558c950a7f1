using static System.FormattableString;

namespace Oriel;

public sealed partial class ADManager
{
    /// <summary>Opens an advertisement over a rectangle of the interface.</summary>
    public void OpenYsAd(RectTransform rect, string adName)
    {
        if (rect.Canvas is null)
            return;

        var (area, window) = (rect.ScreenRect, Device.ScreenSize);
        var fromTop = window.Y - area.Max.Y;
        Log.Info(Invariant($"ConvertNativeParam: width:{area.Width} height:{area.Height} x:{area.Min.X} y:{fromTop}")
            + Invariant($" winWidth:{window.X} winHeight:{window.Y}"));
        OpenYsAd(adName, area.Width, area.Height, area.Min.X, fromTop, window.X, window.Y);
    }

    /// <summary>Opens an advertisement in a rectangle measured from the top left of a window of that size.</summary>
    public void OpenYsAd(string adName, float width, float height, float x, float y, float winWidth, float winHeight)
    {
        var screen = Device.ScreenSize;
        var scale = screen / new Vector2(winWidth, winHeight);
        Log.Info(Invariant($"winSizeW:{winWidth} winSizeH:{winHeight}"));

        var (w, h) = ((int)(scale.X * width), (int)(scale.Y * height));
        var (px, py) = ((int)(scale.X * x), (int)(scale.Y * y));
        Log.Info(Invariant($"openYsAd: w: {w}  h:{h}  x:{px}  y:{py}, {screen.X},{screen.Y}"));
        mInterface.OpenYsAd(adName, w, h, px, py);
    }
}

using static System.FormattableString;

namespace Crema.Platform;

/// <summary>Places the native advertisement under popups, and holds the channel's small tools.</summary>
public static partial class CommonTools
{
    public const float screenRate169 = 16f / 9;

    const float SmallestRate = 0.2f;
    const int Margin = 20;

    /// <summary>The wide layout: nine tenths of the screen's width, a little over half as high as wide.</summary>
    const int WideTenths = 9;
    const float WideAspect = 0.56f;

    /// <summary>The tenths of the screen's height that the wide layout leaves free below it.</summary>
    const float WideTenthsBelow = 1.7f;

    public static bool isLoadMsgOpened => Native.IsOpen;

    public static Vector2 NativeAdSize => Native.Size ??= GetNativeAdSize();

    public static Vector2 NativeAdPos => Native.Position ??= GetNativeAdPos(WideTenthsBelow);

    static NativeAd Native => World.Slot<NativeAd>();

    static int ScreenWidth => (int)Device.ScreenSize.X;

    static int ScreenHeight => (int)Device.ScreenSize.Y;

    /// <summary>Opens the native ad as a square at the bottom, <paramref name="rate"/> of a 9:16 screen wide.</summary>
    public static void ShowAds_Portrait(string adsName, float rate)
    {
        if (isLoadMsgOpened)
            return;

        Log("ADManger =========> AD OpenLoadMsg");
        var aspect = (float)ScreenHeight / ScreenWidth;
        var width = aspect < screenRate169 ? MathF.Round(ScreenHeight / screenRate169) : ScreenWidth;
        if (aspect > screenRate169 && rate < 1)
            rate += aspect - screenRate169;

        rate = Math.Clamp(rate, 0, 1);
        if (rate < SmallestRate)
        {
            Log(Invariant($"=========> AD OpenLoadMsg heightRate:{rate}, will not show"));
            return;
        }

        var cell = (int)(rate * width);
        var side = cell - 2 * Margin;
        var (x, y) = ((ScreenWidth - cell) / 2 + Margin, ScreenHeight - cell + Margin);
        ADManager.Instance.OpenYsAd(VideoData.Native, side, side, x, y, ScreenWidth, ScreenHeight);
        Native.IsOpen = true;
    }

    public static void HideAds(string adName)
    {
        ADManager.Instance.CloseAd(adName);
        Native.IsOpen = false;
    }

    public static Vector2 GetNativeAdSize()
    {
        var width = ScreenWidth / 10 * WideTenths;
        return new Vector2(width, (int)(width * WideAspect));
    }

    /// <summary>Centred, with <paramref name="ratio"/> tenths of the screen left free below.</summary>
    public static Vector2 GetNativeAdPos(float ratio) => new(
        (int)((ScreenWidth - NativeAdSize.X) * 0.5f),
        (int)(ScreenHeight - ScreenHeight / 10 * ratio - NativeAdSize.Y));

    public static int[] GetNativeAdPosAndSize() =>
        [(int)NativeAdSize.X, (int)NativeAdSize.Y, (int)NativeAdPos.X, (int)NativeAdPos.Y];

    /// <summary>Opens the native ad in its fixed, wide layout.</summary>
    public static void OpenNativeAd()
    {
        var box = GetNativeAdPosAndSize();
        ADManager.Instance.mInterface.OpenYsAd(VideoData.Native, box[0], box[1], box[2], box[3]);
        Log(Invariant($"打开信息流,宽：{box[0]}高{box[1]}X坐标{box[2]}Y坐标{box[3]}"));
    }

    sealed class NativeAd
    {
        public bool IsOpen { get; set; }
        public Vector2? Size { get; set; }
        public Vector2? Position { get; set; }
    }
}

namespace Crema.UI;

/// <summary>The advertisements that go with a popup. Channels differ on when its interstitial comes.</summary>
public static class PopupAds
{
    /// <summary>Seconds for which most popups are seen before an early interstitial covers them.</summary>
    public const float EarlyInterstitialDelay = 1.25f;

    /// <summary>Whether the channel wants the interstitial when a popup opens, not when it is dismissed.</summary>
    public static bool InterstitialsComeEarly => SDKManager.Channel.Contains("oppo");

    public static void Show()
    {
        SDKManager.HideMiniVideo();
        SDKManager.ShowNative();
    }

    public static void InterstitialOnOpen(string position, float delay = EarlyInterstitialDelay)
    {
        if (!InterstitialsComeEarly)
            return;
        if (delay > 0)
            Singletons.uiManager.Invoke(() => SDKManager.ShowInterstitial(position), delay);
        else
            SDKManager.ShowInterstitial(position);
    }

    public static void InterstitialOnDismiss(string position)
    {
        if (!InterstitialsComeEarly)
            SDKManager.ShowInterstitial(position);
    }
}

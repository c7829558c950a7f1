namespace Crema.Platform;

public static partial class SDKManager
{
    /// <summary>The native ad's side, as a fraction of a portrait screen's width.</summary>
    const float NativeAdRate = 0.6f;

    static bool GrantsEverything => IsCommon() || IsSucai();

    public static bool IsAdReady(string adType) => GrantsEverything || ADManager.Instance.IsAdReady(adType);

    /// <summary>Plays a rewarded video; <paramref name="action"/> hears whether the reward was earned.</summary>
    public static void ShowVideo(string adType, Action<bool>? action)
    {
        Log.Info("当前广告位===>" + adType);
        if (GrantsEverything)
            action?.Invoke(true);
        else if (ADManager.Instance.IsAdReady(adType))
            Open(adType, action);
        else
            action?.Invoke(false);
    }

    public static void ShowInterstitial(string adType, Action<bool>? callback = null) => Open(adType, callback);

    public static void ShowBanner() => ADManager.Instance.OpenAd(VideoData.Banner);

    public static void HideBanner() => ADManager.Instance.CloseAd(VideoData.Banner);

    public static void ShowNative() => CommonTools.ShowAds_Portrait(VideoData.Native, NativeAdRate);

    public static void CloseNative() => CommonTools.HideAds(VideoData.Native);

    public static void ShowMiniVideo(RectTransform? rect)
    {
        if (rect is null)
            return;

        State.IsMiniVideoOpen = true;
        ADManager.Instance.OpenYsAd(rect, VideoData.MiniVideo);
    }

    /// <summary>The stick calls this at every move, so only the first call reaches the channel and the log.</summary>
    public static void HideMiniVideo()
    {
        if (!State.IsMiniVideoOpen)
            return;

        State.IsMiniVideoOpen = false;
        ADManager.Instance.CloseAd(VideoData.MiniVideo);
    }

    static void Open(string adType, Action<bool>? callback) =>
        ADManager.Instance.OpenAd(adType, (result, _) => callback?.Invoke(result == ADResult.Success));
}

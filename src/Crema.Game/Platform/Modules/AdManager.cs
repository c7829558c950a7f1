/*
 * Stands in for an ad network by answering at once: readiness is false, and the two Show methods
 * that answer do so with a failure. Init places one manager in the scene and records it in the
 * World slot that also holds the two switches. The static methods do not need that manager, so
 * they work before Init as well.
 */
namespace Module.Ads;

/// <summary>The door to an advertisement network. There is none behind it, so every request fails.</summary>
public sealed class AdManager : Component
{
    public enum Code
    {
        NONE,
        REWARED,
        SUCCESS,
        FAIL,
        CANCEL,
        LOAD_FAIL,
        TIME_OUT,
    }

    public enum BannerPosiiton
    {
        TOP,
        BOTTOM,
    }

    public static AdManager? singleton => State.Manager;

    public static bool Enable { get => State.Enable; set => State.Enable = value; }

    public static bool EnablePauseAd { get => State.EnablePauseAd; set => State.EnablePauseAd = value; }

    static Switches State => World.Slot<Switches>();

    /// <summary>
    /// Only the first call builds a scene object; later calls find the recorded manager and change
    /// nothing.
    /// </summary>
    public static void Init() => State.Manager ??= new SceneObject(nameof(AdManager)).Add(new AdManager());

    public static bool IsRewardedAdReady() => false;

    public static bool IsInterstitialReady() => false;

    public static bool CheckInterstitial(int stage) => false;

    /// <summary>
    /// The callback runs before this method returns, so a caller must have its own state ready
    /// beforehand. The placement, the wait flag and the time-out have no influence.
    /// </summary>
    public static void ShowRewardedVideo(
        Action<Code>? callback, string placement, bool waitUntilLoaded = false, float timeOut = 0) =>
        callback?.Invoke(Code.FAIL);

    public static void ShowInterstitial(
        Action<bool>? callback, string interstitialPlacement, bool waitUntilLoaded = false, float timeOut = 0) =>
        callback?.Invoke(false);

    public static void LoadInterstitial() { }
    public static void CancelInterstitial() { }
    public static void HideInterstitial() { }
    public static void ShowInterstitialByCondition(Action<bool>? callback, string interstitialPlacement) { }
    public static void LoadBanner(BannerPosiiton position) { }
    public static void ShowBanner() { }
    public static void HideBanner() { }

    protected override void OnCreate()
    {
        // A manager created while another is already recorded removes its own object, so the
        // recorded one stays.
        if (singleton is not null)
            Object.Destroy();
    }

    sealed class Switches
    {
        public AdManager? Manager { get; set; }
        public bool Enable { get; set; } = true;
        public bool EnablePauseAd { get; set; }
    }
}

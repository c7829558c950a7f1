using System.Globalization;
using Module.Ads;
using Module.Core;

namespace Crema.Core;

public sealed partial class GameManager
{
    const string FirstDateKey = "gm_fd";
    const string FirstDatePattern = "yyyy/MM/dd HH:mm:ss";
    const float ShortestInterstitialGap = 5;

    bool enableInterstitialCoroutine;

    /// <summary>Whether advertised rewards are granted without a video.</summary>
    public bool NoRewardADS { get; init; }

    /// <summary>When the game was first played on this device.</summary>
    public static DateTime FirstDate
    {
        get
        {
            var culture = CultureInfo.InvariantCulture;
            if (DateTime.TryParse(Store.Preferences.GetString(FirstDateKey), culture, out var stored))
                return stored;
            Store.Preferences.SetString(FirstDateKey, Time.LocalNow.ToString(FirstDatePattern, culture));
            return Time.LocalNow;
        }
    }

    /// <summary>The first day of play is day 1.</summary>
    static int PlayDay => (int)(Time.LocalNow - FirstDate).TotalDays + 1;

    /// <summary>Whether the player is far enough in for the store, VIPs and money offers. It stays so.</summary>
    public bool CheckInterstitialTime() =>
        enableInterstitialCoroutine |= stageIndex > 0 || Record.progressIndex >= StepsBeforeStore;

    public bool CheckPriceDoubleCheckTime() => stageIndex > 0 || Record.progressIndex >= StepsBeforeStarterPack;

    /// <summary>Puts up the interstitial popup on the configured schedule, but never during a payment.</summary>
    public IEnumerator InterstitialCoroutine(bool isFirst)
    {
        for (var interval = InterstitialInterval(isFirst); ; interval = InterstitialInterval(increaseCount: true))
        {
            yield return new WaitForSeconds(interval);
            var leastGap = RemoteConfig.IS_INTERVAL.GetRemoteConfigValue().IntValue(0);
            var sinceLastAd = (Time.LocalNow - User.LastAdTime).TotalSeconds;
            if (sinceLastAd < Math.Max(ShortestInterstitialGap, Math.Max(leastGap, interval)))
                yield return new WaitForSeconds(interval - (int)sinceLastAd + 1);
            while (Player.isAreaEnter || isLoading)
                yield return null;
            UI.OpenInterstitialPopup(isFirst: false);
        }
    }

    public static IEnumerator WaitShowBanner()
    {
        AdsHelper.Banner.Load(EBannerPosition.Bottom);
        do
            yield return null;
        while (!AdsHelper.Banner.IsLoaded);
        AdsHelper.Banner.Show();
    }

    static float InterstitialInterval(bool increaseCount) =>
        RemoteConfig.IS_DYN_IV.GetRemoteConfigValue().IntValue(0) == 1
            ? InterstitialDynamicInterval.GetInterval(PlayDay, increaseCount)
            : RemoteConfig.IS_IDLE_IV.GetRemoteConfigValue().FloatValue(0);
}

using System.Globalization;

namespace Crema.Platform;

/// <summary>The game's one door to its channel: advertisements, pages, configuration, analytics.</summary>
public static partial class SDKManager
{
    const string ConfigLog = "=====request.result=>";

    /// <summary>How often, and at what pace, the channel is asked for its "vlogo" switch.</summary>
    const int SwitchPolls = 6;
    const double FirstSwitchPoll = 0.5, SwitchPollGap = 3;

    /// <summary>Whether the HUD offers its test button.</summary>
    public static bool IsTest { get => State.IsTest; set => State.IsTest = value; }

    /// <summary>True while no full popup is open.</summary>
    public static bool IsSinglePanel { get => State.IsSinglePanel; set => State.IsSinglePanel = value; }

    /// <summary>Seconds between the automatic online rewards.</summary>
    public static float Zdcp { get => State.Zdcp; set => State.Zdcp = value; }

    /// <summary>Seconds added before the first online reward of a first run.</summary>
    public static float firstInterval { get => State.FirstInterval; set => State.FirstInterval = value; }

    public static bool isGetCustomerSwitch => State.VideoLogoSwitch.Length > 0;

    public static bool IsAudioShowAds => State.VideoLogoSwitch == "1";

    public static string Channel => CoreManager.Instance.GetChannel();

    static Settings State => World.Slot<Settings>();

    public static bool IsCommon() => Channel == "common";

    public static bool IsSucai() => Channel == "sucai";

    public static void ShowPrivacy() => CoreManager.Instance.OpenPrivacyPolicy();

    public static void ShowUserAgree() => CoreManager.Instance.OpenUserAgreementByWeb();

    public static void ShowMoreGame() => PayManager.Instance.OpenMoreGame();

    public static string GetCompany() => CoreManager.Instance.getConfigLumoValue("Email");

    /// <summary>Asks the channel for its configuration, which may set <see cref="Zdcp"/>.</summary>
    public static void InitShowStore()
    {
        Log.Error(ConfigLog);
        CoreManager.Instance.InitGameConfig(1, ok =>
        {
            Log.Error(ConfigLog + ok);
            if (ok && CoreManager.Instance.GetConfigValue("zdcp").FloatValue(0) is > 0 and var seconds)
                Zdcp = seconds;
        });
    }

    /// <summary>Polls a few times for the channel's "vlogo" switch, which may arrive late.</summary>
    public static IEnumerator CheckAdsIcon()
    {
        yield return RoutineUtil.WaitForSecondsRealtime(FirstSwitchPoll);
        for (var poll = 0; poll < SwitchPolls && !isGetCustomerSwitch; poll++)
        {
            State.VideoLogoSwitch = CoreManager.Instance.GetCustomSwitch("vlogo");
            if (!isGetCustomerSwitch)
                yield return RoutineUtil.WaitForSecondsRealtime(SwitchPollGap);
        }
    }

    /// <summary>A time given in milliseconds since 1970, shifted from the local zone.</summary>
    public static DateTime ConvertUtcToDateTime(string utcTime) =>
        DateTime.SpecifyKind(DateTime.UnixEpoch, DateTimeKind.Local).ToUniversalTime()
        + TimeSpan.FromMilliseconds(long.Parse(utcTime, CultureInfo.InvariantCulture));

    public static long ConvertDateTimeToUtc_13(DateTime time) =>
        (long)(time.ToUniversalTime() - DateTime.UnixEpoch).TotalMilliseconds;

    sealed class Settings
    {
        public OrderedDictionary<string, string> Attributes { get; } = [];
        public bool IsTest { get; set; }
        public bool IsSinglePanel { get; set; } = true;
        public float Zdcp { get; set; } = 40;
        public float FirstInterval { get; set; } = 15;
        public string VideoLogoSwitch { get; set; } = "";
        public bool IsMiniVideoOpen { get; set; }
    }
}

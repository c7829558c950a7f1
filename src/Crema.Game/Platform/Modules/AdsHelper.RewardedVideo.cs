/*
 * Turns a placement and an optional detail into one placement text, asks AdManager for the video
 * and reduces its answer to a yes or no. AdManager replies with FAIL, so callers hear false, and
 * they hear it before Show returns.
 */
namespace Module.Ads;

public static partial class AdsHelper
{
    /// <summary>Shows nothing and so never grants a reward.</summary>
    public static class RewardedVideo
    {
        public const string KEY_IS_SKIPPED_CHEAT = "ah_rv_sk";

        /// <summary>The names are the placement texts.</summary>
        public enum EPlacement
        {
            Unknown,
            player_capacity,
            player_speed,
            player_price,
            worker_capacity,
            worker_speed,
            worker_employ,
            money_floor,
            boost_floor,
            capa_floor,
            offline_reward,
            boost_ui,
            capa_ui,
            money_ui,
            next_level,
            best_upgrade,
            quick_out,
            offline_plus,
        }

        /// <summary>Always reads false in the shipped game.</summary>
        public static bool IsOnSkippedCheat
        {
            get => false;
            // The choice is written to the preferences, but the getter does not read it back.
            set => Store.Preferences.SetBool(KEY_IS_SKIPPED_CHEAT, value);
        }

        public static bool IsAdReady => AdManager.IsRewardedAdReady();

        public static void Show(string? placement, string? extInfo, Action<bool>? doneCallback)
        {
            // A missing placement is answered with false without asking AdManager, so the caller
            // is still released. Otherwise the detail is joined on: "money_ui" with "3" becomes
            // "money_ui_3", and without a detail it stays "money_ui".
            if (string.IsNullOrEmpty(placement))
                doneCallback?.Invoke(false);
            else
                _ShowRewardedVideo(string.IsNullOrEmpty(extInfo) ? placement : $"{placement}_{extInfo}", doneCallback);
        }

        /// <summary>
        /// Only the code REWARED earns the reward; SUCCESS counts as false too.
        /// </summary>
        static void _ShowRewardedVideo(string placement, Action<bool>? doneCallback) =>
            AdManager.ShowRewardedVideo(code => doneCallback?.Invoke(code == AdManager.Code.REWARED), placement);
    }
}

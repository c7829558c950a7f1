namespace Module.Ads;

public static partial class AdsHelper
{
    /// <summary>Shows nothing and lets the caller go on at once.</summary>
    public static class Interstitial
    {
        public const string KEY_IS_SKIPPED_CHEAT = "ah_is_sk";

        const float TimeOut = 30;

        public enum EPlacement
        {
            Unknown,
            tamsin,
        }

        public static bool Paused { get => World.Slot<Status>().Paused; set => World.Slot<Status>().Paused = value; }

        /// <summary>Always reads false in the shipped game.</summary>
        public static bool IsOnSkippedCheat
        {
            get => false;
            set => Store.Preferences.SetBool(KEY_IS_SKIPPED_CHEAT, value);
        }

        public static bool IsAdReady => AdManager.IsInterstitialReady();

        public static void Show(EPlacement placement, Action? doneCallback) =>
            _ShowInterstitial(placement.ToString(), doneCallback);

        /// <summary>Shows with the chance, in percent, configured under <paramref name="probKey"/>.</summary>
        public static void ShowWithProb(EPlacement placement, string probKey, Action? doneCallback)
        {
            if (probKey.GetRemoteConfigValue().IntValue(0) >= Rng.Range(1, 100))
                Show(placement, doneCallback);
            else
                doneCallback?.Invoke();
        }

        public static void _ShowInterstitial(string placement, Action? doneCallback) => doneCallback?.Invoke();

        /// <summary>Releases a caller whose interstitial never answers.</summary>
        public static IEnumerator Co_TimeOut(Action? doneCallback)
        {
            yield return Yielders.WaitForSeconds(TimeOut);
            doneCallback?.Invoke();
        }

        sealed class Status
        {
            public bool Paused { get; set; }
        }
    }
}

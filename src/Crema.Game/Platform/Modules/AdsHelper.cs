/*
 * Sorts ad requests by kind and keeps the banner's state in a World slot. The banner has an order
 * of calls: Load records a position, Show needs that position, and Hide acts only on a visible
 * banner. Show and Hide pass through SDKManager to the channel.
 */
namespace Module.Ads;

/// <summary>Ads by kind. Only the banner reaches the channel; the rest ends at <see cref="AdManager"/>.</summary>
public static partial class AdsHelper
{
    public enum ELogClassName
    {
        Interstitial,
        RewardedVideo,
    }

    /// <summary>A tracing hook that is silent in the shipped game.</summary>
    public static void PrintLog(ELogClassName className, string funcName, string log) { }

    public static class Banner
    {
        public static bool IsLoaded => State.Position is not null;

        public static bool IsVisibled => State.IsVisible;

        /// <summary>
        /// Reads Bottom until a position has been loaded, so check IsLoaded to tell the two cases
        /// apart.
        /// </summary>
        public static EBannerPosition BannerPositionEnum => State.Position ?? EBannerPosition.Bottom;

        static Status State => World.Slot<Status>();

        public static void Load(EBannerPosition bannerPosition)
        {
            // The first position wins: after Load with Top, a Load with Bottom changes nothing.
            if (IsLoaded)
                return;

            State.Position = bannerPosition;
            AdManager.LoadBanner(bannerPosition == EBannerPosition.Bottom
                ? AdManager.BannerPosiiton.BOTTOM
                : AdManager.BannerPosiiton.TOP);
        }

        public static void Show()
        {
            if (!IsLoaded)
            {
                Log.Error("[AdsHelper_Banner.Show] 초기화 되지 않았습니다. 초기화를 먼저 진행하세요.");
                return;
            }

            State.IsVisible = true;
            SDKManager.ShowBanner();
        }

        public static void Hide()
        {
            if (!IsVisibled)
                return;

            // The position is kept, so the banner can be shown again without another Load.
            State.IsVisible = false;
            SDKManager.HideBanner();
        }

        sealed class Status
        {
            public EBannerPosition? Position { get; set; }

            public bool IsVisible { get; set; }
        }
    }
}

using Tamsin.Game.UI;

namespace Crema.UI;

/// <summary>
/// Every screen that <see cref="UIManager"/> drives. A view holds pieces; the manager binds its buttons.
/// </summary>
public sealed class InterfaceViews
{
    public required HudView Hud { get; init; }
    public required ExitView Exit { get; init; }
    public required SettingView Settings { get; init; }

    /// <summary>Stops every touch while a rewarded video runs.</summary>
    public required SceneObject AdScreenGuard { get; init; }

    /// <summary>Slots: capacity, speed, sale price.</summary>
    public required OfficeView PlayerOffice { get; init; }

    /// <summary>Slots: capacity, speed, hiring.</summary>
    public required OfficeView HROffice { get; init; }

    public required MoneyOfferView MoneyOffer { get; init; }
    public required SpeedOfferView SpeedOffer { get; init; }
    public required CapacityOfferView CapacityOffer { get; init; }

    public required HudBoostView WorkerCapacityBoost { get; init; }
    public required HudBoostView WorkerMoveSpeedBoost { get; init; }
    public required HudBoostView PlayerPriceUpBoost { get; init; }
    public required HudBoostView FoodEatSpeedBoost { get; init; }
    public required SegwayTrialView SegwayTrial { get; init; }

    public required WorldMapView WorldMap { get; init; }

    public required OnlineRewardView OnlineReward { get; init; }
    public required OfflineRewardView OfflineReward { get; init; }
    public required CountdownView InterstitialReady { get; init; }

    public required StoreView Store { get; init; }
    public required PackView StarterPack { get; init; }
    public required PackView PremiumPackage { get; init; }
    public required SkipTicketView SkipTicket { get; init; }
}

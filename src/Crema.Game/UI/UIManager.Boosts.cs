/*
 * Ties each boost to its part of the interface: panels for the offers on the floor, HUD entries
 * for four more boosts, and the segway trial. Property initializers build one presenter per view,
 * the open and close methods forward to it, and OnCreate binds them all through Presenters. The
 * scene objects exposed here come from the same views that the presenters were given.
 */
namespace Crema.UI;

public sealed partial class UIManager
{
    /// <summary>The offer on the floor whose panel is open. The zone writes itself here.</summary>
    public BoostArea? selectedBoostArea { get; set; }

    public MoneyOfferPanel MoneyBoost { get; } = new(views.MoneyOffer);
    public SpeedOfferPanel PlayerMoveSpeedBoost { get; } = new(views.SpeedOffer);
    public CapacityOfferPanel PlayerCapacityBoost { get; } = new(views.CapacityOffer);

    public HudBoost WorkerCapacityBoost { get; } = new(views.WorkerCapacityBoost, HudBoostKind.WorkerCapacity);
    public HudBoost WorkerMoveSpeedBoost { get; } = new(views.WorkerMoveSpeedBoost, HudBoostKind.WorkerMoveSpeed);
    public HudBoost PlayerPriceUpBoost { get; } = new(views.PlayerPriceUpBoost, HudBoostKind.PlayerPriceUp);
    public HudBoost FoodEatSpeedBoost { get; } = new(views.FoodEatSpeedBoost, HudBoostKind.FoodEatSpeed);
    public SegwayTrial SegwayTrial { get; } = new(views.SegwayTrial);

    public SceneObject workerCapacityBoostADButton => views.WorkerCapacityBoost.OfferButton.Object;
    public SceneObject workerMoveSpeedBoostADButton => views.WorkerMoveSpeedBoost.OfferButton.Object;
    public SceneObject playerPriceUpBoostADButton => views.PlayerPriceUpBoost.OfferButton.Object;
    public SceneObject foodEatSpeedBoostADButton => views.FoodEatSpeedBoost.OfferButton.Object;
    public SceneObject segwayExperienceBoostIcon => views.SegwayTrial.Countdown.Root;
    public Image segwayExperienceBoostGauge => views.SegwayTrial.Countdown.Gauge;

    /// <summary>
    /// Both Presenters and OnEnable walk this list, so a HUD boost missing from it would be neither
    /// bound nor shown its strength. Each read makes a new array over the same presenters.
    /// </summary>
    HudBoost[] HudBoosts => [WorkerCapacityBoost, WorkerMoveSpeedBoost, PlayerPriceUpBoost, FoodEatSpeedBoost];

    public void MoneyBoostUIOpen() => MoneyBoost.UIOpen();

    public void MoneyBoostUIClose() => MoneyBoost.UIClose();

    public void PlayerMoveSpeedBoostUIOpen(int itemIndex) => PlayerMoveSpeedBoost.UIOpen(itemIndex);

    public void PlayerMoveSpeedBoostUIClose() => PlayerMoveSpeedBoost.UIClose();

    public void PlayerCapacityBoostUIOpen() => PlayerCapacityBoost.UIOpen();

    public void PlayerCapacityBoostUIClose() => PlayerCapacityBoost.UIClose();

    /// <summary>
    /// Goes straight to the view's countdown, past the SegwayTrial presenter.
    /// </summary>
    public void StopSegwayCountdown() => views.SegwayTrial.Countdown.Stop();
}

/*
 * Values the offer from one source, Game.MoneyOfferUnits: UIOpen shows what the selected level's
 * units are worth, and Grant, which the base class calls once the video has paid, adds the zone's
 * units to its pile.
 */
namespace Crema.UI;

/// <summary>Offers a pile of money that grows with the cafe's tables.</summary>
public sealed class MoneyOfferPanel(MoneyOfferView view) : OfferPanel(view)
{
    protected override string VideoPosition => VideoData.v_shop_mfzs;
    protected override AdsHelper.RewardedVideo.EPlacement Placement => AdsHelper.RewardedVideo.EPlacement.money_floor;
    protected override string Interstitial => VideoData.p_activity_win;
    protected override IEnumerable<BoostArea> Zones => Stage.moneyADBoostArea;

    public void UIOpen()
    {
        // Saturates, so an amount above int.MaxValue shows as 2147483647 and does not wrap to a
        // negative.
        Helper.SetCountText(int.CreateSaturating(Game.EarningsOf(Game.MoneyOfferUnits(SelectedLevel))), view.MoneyText);
        Open();
    }

    protected override void Grant(BoostArea zone)
    {
        // Another type of zone has no pile and gets nothing.
        if (zone is not MoneyBoostArea { moneyArea: var pile })
            return;
        Singletons.objectPoolManager.PopFromPool(ParticleType.BuildEffect, zone.ADObjectTransform.Position);
        pile.Object.Show();
        pile.AddMoneyCount(Game.MoneyOfferUnits(zone.boostLevel));
    }

    protected override void RestartOffers() =>
        Game.RestartRoutine(nameof(Game.MoneyADObjectCheck), Game.MoneyADObjectCheck());
}

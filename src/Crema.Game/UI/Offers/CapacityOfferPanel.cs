/*
 * Supplies the capacity boost's video, placement and zones to the shared offer panel, fills in its
 * texts when opened, and starts the boost when granted.
 */
namespace Crema.UI;

/// <summary>Offers a taller stack for a while.</summary>
public sealed class CapacityOfferPanel(CapacityOfferView view) : OfferPanel(view)
{
    protected override string VideoPosition => VideoData.v_dj_mfzs;
    protected override AdsHelper.RewardedVideo.EPlacement Placement => AdsHelper.RewardedVideo.EPlacement.capa_floor;
    protected override string Interstitial => VideoData.p_game_fail;
    protected override IEnumerable<BoostArea> Zones => Stage.playerCapacityADBoostArea;

    public void UIOpen()
    {
        var level = SelectedLevel;
        // A level beyond the icons falls back to the first: with three icons, level 3 shows icon
        // 0.
        view.PanelIcons.Show(level < view.PanelIcons.Count ? level : 0);
        view.Caption.Write(LocaleKey.Boost_Capacity, Game.boostADData.PlayerCapacityBoost[level], Game.BoostTime);
        Open(interstitialDelay: 0);
    }

    protected override void Grant(BoostArea zone)
    {
        // The boost's strength comes from the granted zone, not from SelectedLevel.
        Game.RestartRoutine(nameof(Game.PlayerCapacityBoostOn), Game.PlayerCapacityBoostOn(zone.boostLevel));
        view.CountdownIcons.Show(zone.boostLevel);
        view.Countdown.Run(Game.BoostTime);
    }
}

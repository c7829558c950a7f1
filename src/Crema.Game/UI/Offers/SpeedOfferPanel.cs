/*
 * Presents a speed boost and starts it, with its countdown, once the video has paid. UIOpen gets
 * the kind of skates from its caller, while Grant reads it from the zone's ItemKind at the zone's
 * level, so the two must agree for the panel to show what is given.
 */
namespace Crema.UI;

/// <summary>Offers skates, on which the player is faster for a while.</summary>
public sealed class SpeedOfferPanel(SpeedOfferView view) : OfferPanel(view)
{
    protected override string VideoPosition => VideoData.v_dj_mfzs;
    protected override AdsHelper.RewardedVideo.EPlacement Placement => AdsHelper.RewardedVideo.EPlacement.boost_floor;
    protected override string Interstitial => VideoData.p_game_fail;
    protected override IEnumerable<BoostArea> Zones => Stage.playerSpeedADBoostArea;

    /// <param name="itemIndex">The kind of skates on offer.</param>
    public void UIOpen(int itemIndex)
    {
        view.PanelIcons.Show(SelectedLevel, itemIndex);
        // The table needs an entry for the selected level; only the pictures fall back to their
        // last one.
        view.Caption.Write(LocaleKey.Boost_Speed, Game.boostADData.PlayerMoveSpeedBoost[SelectedLevel], Game.BoostTime);
        Open();
    }

    protected override void Grant(BoostArea zone)
    {
        var (level, kind) = (zone.boostLevel, zone.ItemKind[zone.boostLevel]);
        Game.RestartRoutine(
            nameof(Game.PlayerMoveSpeedBoostOn), Game.PlayerMoveSpeedBoostOn(new BoostAreaInfo(level, kind)));
        view.CountdownIcons.Show(level, kind);
        view.Countdown.Run(Game.BoostTime);
    }
}

namespace Crema.Playtest;

// The two offices, from the zone that builds each to the panel that opens in it.
sealed partial class GalleryTour
{
    /// <summary>The build steps done when the staff office is next.</summary>
    const int StepsBeforeStaffOffice = 5;

    /// <summary>Seconds for a panel's cards to slide and scale into place.</summary>
    const float PanelSettles = 1.5f;

    void Offices()
    {
        var game = NewGame(Fortune).SkipTo(StepsBeforeStaffOffice);
        var (cafe, views) = (game.Cafe, game.UI.Views);

        var staff = cafe.hrUpgradeAreaOpenAreas[0];
        var price = staff.RemainingMoney;
        game.WalkUntil(staff, () => staff.RemainingMoney < price / 2);
        Shoot("paying-for-the-staff-office");
        game.WalkUntil(staff, () => staff.IsBuilt).Wait(IntoAppearance);
        Shoot("staff-office-appears");
        game.WalkUntil(staff, () => views.HROffice.IsShown).Wait(PanelSettles);
        Shoot("staff-office-panel");

        var player = cafe.playerUpgradeAreaOpenAreas[0];
        game.WalkUntil(player, () => player.IsBuilt).Wait(IntoAppearance);
        Shoot("player-office-appears");
        game.WalkUntil(player, () => views.PlayerOffice.IsShown).Wait(PanelSettles);
        Shoot("player-office-panel");
    }
}

namespace Crema.Playtest;

// The world map in each of its states, and the four popups that its pins open.
sealed partial class GalleryTour
{
    /// <summary>Game seconds into the opening at which the screen is half closed.</summary>
    const float HalfClosed = 0.25f;

    /// <summary>Game seconds from the press of the map button to the map being shown.</summary>
    const float MapShown = 1.1f;

    /// <summary>Game seconds from the press of the map button to the screen being open, before the zoom.</summary>
    const float CloseUpShown = 1.6f;

    /// <summary>Game seconds that the first visit's zoom and its pins take.</summary>
    const float FirstVisitPlays = 5.5f;

    /// <summary>Game seconds into a later visit at which a newly reachable cafe's pin is on its way in.</summary>
    const float NewPinDropping = 1.45f;

    /// <summary>Long enough away for every open cafe to have earned all that it keeps for the player.</summary>
    static readonly TimeSpan LongAbsence = TimeSpan.FromHours(12);

    void WorldMap()
    {
        // A player who has built most of the first cafe and opens the map for the first time.
        var game = NewGame(Fortune);
        ReadyButNotFull(game, cafe: 0);
        var (hud, map) = (game.UI.Views.Hud, game.UI.Views.WorldMap);
        ClaimGift(game);
        game.Press(hud.WorldMapButton).Wait(HalfClosed);
        Shoot("world-map-transition");
        game.Wait(CloseUpShown - HalfClosed);
        Shoot("world-map-first-visit-zoom-start");
        game.Wait(FirstVisitPlays);
        Shoot("world-map-first-visit-zoom-end");
        ShootPopup(game, map.Pins[1].Button, map.OpenADPopup, "world-map-advertised-open-popup");
        ShootPopup(game, map.Pins[2].Button, map.LockedPopup, "world-map-locked-popup");

        // The first cafe complete: the next opens for nothing.
        game.Press(map.CloseButton).Wait(MapSettles);
        game.SkipTo();
        (hud, map) = (game.UI.Views.Hud, game.UI.Views.WorldMap);
        ClaimGift(game);
        game.Press(hud.WorldMapButton).Wait(MapSettles);
        ShootPopup(game, map.Pins[1].Button, map.OpenPopup, "world-map-free-open-popup", thenClose: false);
        game.Press(map.OpenPopup.OpenButton).Until(() => !game.Game.isLoading).Wait(MapSettles);

        // Later, the second cafe is ready to open the third, and the first has earned while nobody was there.
        ReadyButNotFull(game, cafe: 1);
        game.Restart(away: LongAbsence);
        (hud, map) = (game.UI.Views.Hud, game.UI.Views.WorldMap);
        ClaimGift(game);
        ClaimOfflineReward(game);
        Shoot("hud-map-button-with-income");
        game.Press(hud.WorldMapButton).Wait(MapShown + NewPinDropping);
        Shoot("world-map-new-cafe-dropping-in");
        game.Wait(MapSettles);
        Shoot("world-map-with-income-and-a-ready-cafe");
        ShootPopup(game, map.Pins[0].Button, map.InfoPopup, "world-map-cafe-popup-with-income");
        game.Press(map.CloseButton).Wait(MapSettles);
    }

    /// <summary>Makes a cafe current on a save with enough of it built to open the next, and not all of it.</summary>
    static void ReadyButNotFull(Play game, int cafe)
    {
        game.SkipTo(cafe: cafe);
        var tables = game.Cafe.tableCreateAreas.Length;
        for (var unbought = 1; unbought < tables && Completion.IsFull(game.Game.StageProgress); unbought++)
        {
            var bought = string.Join(';', Enumerable.Repeat("Money_0", tables - unbought));
            game.Restart(tamper: save => save.SetString($"Stage_{cafe}_tableAreaCostCount", bought));
        }
    }

    void ShootPopup(Play game, Button pin, StagePopupView popup, string name, bool thenClose = true)
    {
        game.Press(pin).Until(() => popup.IsShown).Wait(PanelSettles);
        Shoot(name);
        if (thenClose)
            game.Press(popup.CloseButton).Wait(PanelSettles);
    }

    static void ClaimOfflineReward(Play game)
    {
        var offline = game.UI.Views.OfflineReward;
        if (game.WaitFor(() => offline.IsShown, patience: 5))
            game.Press(offline.ClaimButton).Wait(PanelSettles);
    }
}

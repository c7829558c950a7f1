namespace Crema.Playtest;

// Every popup that the first cafe can bring up, opened and closed as a player does.
sealed partial class GalleryTour
{
    /// <summary>Game seconds within which the floor and the HUD put out their next offers.</summary>
    const float OfferPatience = 200;

    /// <summary>The floor offers to wait for before the kinds not yet drawn are left out.</summary>
    const int OffersAwaited = 12;

    static readonly TimeSpan Night = TimeSpan.FromHours(8);

    /// <summary>Game seconds for the map to zoom in to a cafe that has just become ready, and give the pins back.</summary>
    const float MapSettles = 6;

    void Panels(Play game)
    {
        var (cafe, views) = (game.Cafe, game.UI.Views);
        var hud = views.Hud;

        // The gift comes back on a timer, and covers whatever else is open; after a claim, there is time.
        game.Until(() => views.OnlineReward.IsShown, SDKManager.Zdcp + OfferPatience).Wait(2);
        Shoot("online-reward");
        game.Press(views.OnlineReward.ClaimButton).Wait(PanelSettles);

        game.Press(hud.SettingButton).Wait(PanelSettles);
        Shoot("settings-panel");
        game.Press(views.Settings.BTN_Close).Wait(PanelSettles);

        game.Press(hud.StoreButton).Wait(PanelSettles);
        Shoot("store-panel");
        game.Press(views.Store.CloseButton).Wait(PanelSettles);

        game.Tap(Key.Back).Wait(PanelSettles);
        Shoot("exit-question");
        game.Press(views.Exit.ContinueButton).Wait(PanelSettles);

        game.Press(hud.WorldMapButton).Wait(MapSettles);
        Shoot("world-map");
        game.Press(views.WorldMap.Pins[0].Button).Wait(PanelSettles);
        Shoot("world-map-cafe-popup");
        game.Press(views.WorldMap.InfoPopup.EnterButton).Wait(3);

        HudBoostView[] boosts =
            [views.WorkerCapacityBoost, views.WorkerMoveSpeedBoost, views.PlayerPriceUpBoost, views.FoodEatSpeedBoost];
        game.Until(() => boosts.Any(boost => boost.OfferButton.Object.ActiveInHierarchy), OfferPatience).Wait(1);
        ClaimGift(game);
        Shoot("hud-with-a-boost-offer");

        (BoostArea[] Offers, PanelView Panel, string Name)[] floorOffers =
        [
            (cafe.moneyADBoostArea, views.MoneyOffer, "money"),
            (cafe.playerSpeedADBoostArea, views.SpeedOffer, "speed"),
            (cafe.playerCapacityADBoostArea, views.CapacityOffer, "capacity"),
        ];
        // The floor puts out one offer at a time, of a kind drawn at random, for a short while.
        var unseen = floorOffers.ToList();
        bool IsOut((BoostArea[] Offers, PanelView, string) kind) => kind.Offers.Any(offer => offer.IsLive);
        for (var offered = 0; unseen.Count > 0 && offered < OffersAwaited; offered++)
        {
            ClaimGift(game);
            if (!game.WaitFor(() => unseen.Any(IsOut), OfferPatience))
                break;
            var (offers, panel, name) = unseen.First(IsOut);
            var offer = offers.First(offer => offer.IsLive);
            game.WalkUntil(offer, () => panel.IsShown || !offer.IsLive);
            if (!panel.IsShown)
                continue;
            game.Wait(PanelSettles);
            Shoot($"floor-offer-{name}-panel");
            unseen.RemoveAll(kind => kind.Panel == panel);
            game.WalkTo(cafe.firstPosition);
        }

        ClaimGift(game);
        game.StayAway(Night).Until(() => views.OfflineReward.IsShown).Wait(2);
        Shoot("offline-reward");
        game.Press(views.OfflineReward.ClaimButton).Wait(PanelSettles);

        UnopenedPanels(game);
    }

    /// <summary>
    /// Panels that are built but that nothing in play opens: the photographer opens each one itself, so that it is
    /// seen all the same, and closes it by its own button.
    /// </summary>
    void UnopenedPanels(Play game)
    {
        var (ui, views) = (game.UI, game.UI.Views);
        game.Game.Ticket = Math.Max(game.Game.Ticket, 1);
        (Action Open, Button Close, string Name)[] panels =
        [
            (ui.IAPStore.StarterPackUIOpen, views.StarterPack.CloseButton, "starter-pack-panel"),
            (ui.IAPStore.PremiumPackageUIOpen, views.PremiumPackage.CloseButton, "premium-pack-panel"),
            (ui.IAPStore.CheckOpenSkipTicket, views.SkipTicket.CloseButton, "skip-ticket-panel"),
            (ui.SegwayTrial.ADExperienceUIOpen, views.SegwayTrial.AdPanel.CloseButton, "segway-trial-video-panel"),
            (ui.SegwayTrial.FreeExperienceUIOpen, views.SegwayTrial.FreePanel.TakeButton, "segway-trial-free-panel"),
        ];
        foreach (var (open, close, name) in panels)
        {
            ClaimGift(game);
            open();
            game.Wait(PanelSettles);
            Shoot(name);
            game.Press(close).Wait(PanelSettles);
        }
    }

    /// <summary>Takes the free coins, if the gift is up, so that it covers nothing else.</summary>
    static void ClaimGift(Play game)
    {
        var gift = game.UI.Views.OnlineReward;
        if (gift.IsShown)
            game.Press(gift.ClaimButton).Wait(PanelSettles);
    }
}

/*
 * Assembles the whole interface on one screen canvas and gives its views to the UIManager. Build
 * lays the layers down in drawing order, and BuildViews fills them with the HUD, offers, offices
 * and popups. The order balloons hang from the scene root instead, as they belong to the world.
 * The returned record keeps the HUD and star layers at hand for code that adds to them later.
 */
using Crema.Cafes;
using Crema.Icons;

namespace Crema.Screens;

/// <summary>Everything that is drawn over the cafe, built from back to front and handed to its managers.</summary>
public sealed record GameInterface(UIManager Manager, Canvas Canvas, RectTransform Hud, RectTransform StarLayer)
{
    /// <summary>The star that flies into the progress bar.</summary>
    public static Template Star { get; } = new("Star", star => star.Add(new Image { Sprite = Icon.PlainStar }))
    {
        // The root is a 72 by 72 rectangle, so that the image has a size on the canvas, and it
        // starts inactive, so nothing shows until it is switched on.
        MakeRoot = (name, parent) => new RectTransform(name, parent, active: false) { SizeDelta = new Vector2(72) },
    };

    /// <summary>
    /// Themes must hold at least one entry, since the progress bar reads the first logo at once.
    /// Logos, gauge colours and stage colours are made one per theme in the same order, so one
    /// stage index fits them all.
    /// </summary>
    public static GameInterface Build(SceneObject root, IReadOnlyList<CafeTheme> themes)
    {
        // Later children of the canvas draw over earlier ones, so the order of the calls below
        // matters: the stick lies at the back, stars fly over the sheets but under the popups, and
        // the transition covers everything.
        var canvas = Canvas.OnScreen("Interface", parent: root);
        var screen = canvas.RectTransform;
        var logos = themes.Select(CafeLogo.Of).ToArray();
        StickScreen.Build(screen);
        MoveHint.Build(screen);
        var hud = screen.Sheet("HUD");
        var sheets = screen.Sheet("Sheets");
        var stars = screen.Sheet("Stars");
        var popups = screen.Sheet("Popups");
        var views = BuildViews(hud, sheets, popups, effects: screen.Sheet("Effects"), themes, logos);
        TransitionScreen.Build(screen);
        OrderBalloons.Build(root, themes);
        var manager = root.AddChild("UIManager").Add(new UIManager(views)
        {
            stageGaugeColors = [.. themes.Select(theme => theme.Primary.Lighter(0.15f))],
            stageColors = [.. themes.Select(_ => Swatch.Gold)],
        });
        return new GameInterface(manager, canvas, hud, stars);
    }

    static InterfaceViews BuildViews(
        RectTransform hud,
        RectTransform sheets,
        RectTransform popups,
        RectTransform effects,
        IReadOnlyList<CafeTheme> themes,
        IReadOnlyList<Sprite> logos)
    {
        // The HUD and the offers share this one instance, so their countdowns come from the same
        // builder.
        var boosts = new BoostScreens(hud, popups);
        var offers = new OfferScreens(sheets, boosts);
        // The initialisers run from top to bottom, which also sets the order within a layer. The
        // ad guard comes last so that it dims the popups built before it.
        return new InterfaceViews
        {
            Hud = HudScreen.Build(hud, effects, boosts, logos),
            PlayerOffice = OfficeScreen.ForPlayer(sheets),
            HROffice = OfficeScreen.ForStaff(sheets),
            MoneyOffer = offers.Money(),
            SpeedOffer = offers.Speed(),
            CapacityOffer = offers.Capacity(),
            WorkerCapacityBoost = boosts.HudBoost(BoostIcon.WorkerCapacity),
            WorkerMoveSpeedBoost = boosts.HudBoost(BoostIcon.WorkerSpeed),
            PlayerPriceUpBoost = boosts.HudBoost(BoostIcon.Price),
            FoodEatSpeedBoost = boosts.HudBoost(BoostIcon.Eating),
            SegwayTrial = boosts.SegwayTrial(),
            InterstitialReady = RewardScreens.InterstitialReady(hud),
            WorldMap = MapScreen.Build(popups, themes, logos),
            Store = ShopScreen.Build(popups),
            StarterPack = PackScreens.Starter(popups),
            PremiumPackage = PackScreens.Premium(popups),
            SkipTicket = PackScreens.SkipTicket(popups),
            Settings = SettingsScreen.Build(popups),
            OnlineReward = RewardScreens.Online(popups),
            OfflineReward = RewardScreens.Offline(popups),
            Exit = ExitScreen.Build(popups),
            AdScreenGuard = popups.Dim(0.3f).Hidden().Object,
        };
    }
}

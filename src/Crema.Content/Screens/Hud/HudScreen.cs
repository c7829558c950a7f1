using Crema.Icons;
using Module.UI;

namespace Crema.Screens;

/// <summary>The counter, the buttons, the progress bar and the guide's caption and arrow.</summary>
public static class HudScreen
{
    const float ButtonSize = 78;
    const float Column = 56;

    /// <summary>The room that the column of buttons down the left edge takes, and as much at the right.</summary>
    const float ButtonColumn = 104;

    public static HudView Build(
        RectTransform hud, RectTransform effects, BoostScreens boosts, IReadOnlyList<Sprite> logos)
    {
        var arrow = Arrow(hud);
        var banner = hud.Box("Banner").At(Anchor.Top, 0, 0);

        // As wide as the screen, so that what hangs from it can take the room between the buttons down the sides.
        banner.AnchorMin = Anchor.TopLeft;
        banner.AnchorMax = Anchor.TopRight;
        banner.Add(new TopBanner());
        var purse = hud.Box("Money", 180, 58).At(Anchor.TopRight, -108, -50);
        var money = purse.Pill(Icon.Bill, "0");
        var purseIcon = purse.Box("Target").At(Anchor.Left, 24, 0);
        var map = hud.IconButton(Icon.Map, Swatch.Teal, ButtonSize).At(Anchor.TopLeft, Column, -146).Named("Map");
        var balloon = map.Object.Plate(Cards.Pill, Swatch.White, 88, 30).At(Anchor.Bottom, 0, -2).Hidden();
        var product = boosts.Countdown(Icon.Bills, Swatch.Gold);

        // The store's items double the profit for their time: the tag says which time this is.
        var doubled = product.Root.Plate(Cards.Pill, Swatch.Red, 44, 28).At(Anchor.TopLeft, 4, 2);
        doubled.Object.Text("×2", TextStyle.Caption.Sized(20), 44);
        var progress = ProgressBar(banner, logos);
        var caption = Caption(banner);
        var settings = hud.IconButton(Icon.Gear, Swatch.Slate, ButtonSize).At(Anchor.TopLeft, Column, -54);
        var store = hud.IconButton(Icon.Shop, Swatch.Gold, ButtonSize).At(Anchor.TopLeft, Column, -246).Hidden();
        return new HudView
        {
            ItemCountText = money,
            Progress = progress,
            GuideText = caption,
            Arrow = arrow,
            SettingButton = settings,
            StoreButton = store,
            WorldMapButton = map,
            WorldMapNewPin = map.Object.Badge().Hidden().Object,
            RewardBalloon = balloon.Object,
            RewardBalloonText = balloon.Object.Text("", TextStyle.Heading.Sized(19)).Inset(6, 0, 6, 0),
            PriceDoubleEffect = product.Root,
            GameColdTimeImage = product.Gauge,
            GameColdTimeText = product.TimeText,
            MoneyEffector = Effector(effects, Icon.Bill, purseIcon),
            SkipTicketEffector = Effector(effects, Icon.Ticket, purseIcon),
            MiniVideoRect = hud.Box("Mini video", 150, 150).At(Anchor.BottomRight, -95, 220),
            CheatButton = hud.IconButton(Icon.Bolt, Swatch.Purple, 56).At(Anchor.BottomLeft, 44, 44).Hidden(),
        };
    }

    static StageProgressUI ProgressBar(RectTransform banner, IReadOnlyList<Sprite> logos)
    {
        const float width = 232;
        var root = banner.Box("Progress").At(0, -52);
        var frame = root.Box("Frame");
        var gauge = frame.Gauge(Swatch.Teal, width, 42);
        return root.Add(new StageProgressUI
        {
            Slider = gauge.Slider,
            SliderBackground = gauge.Lead,
            SlideImage = gauge.Fill,
            ProgressText = gauge.Label,
            ProgressGroup = root.Add(new CanvasGroup { BlocksRaycasts = false }),
            ProgressTransform = frame,
            CurrentImage = frame.Picture(logos[0], 70).At(-width / 2 - 8, 0),
            NextImage = frame.Picture(Icon.Crown, 58).At(width / 2 + 12, 0),
            StageSprites = logos,
            ComingSoonSprite = Icon.Crown,
        });
    }

    /// <summary>Under the progress bar, over everything in the world, wrapping where the buttons leave it less room.</summary>
    static GuideText Caption(RectTransform banner)
    {
        // It pulses to a tenth larger, so its room is a tenth narrower than the room between the buttons.
        const float pulse = 1.1f;
        var label = banner.Text("", TextStyle.Caption.Sized(30).Wrapped, height: 84).Hidden();
        var margin = (1 - 1 / pulse) / 2;
        label.RectTransform.AnchorMin = new Vector2(margin, 0.5f);
        label.RectTransform.AnchorMax = new Vector2(1 - margin, 0.5f);
        label.RectTransform.SizeDelta = new Vector2(-2 * ButtonColumn / pulse, 84);
        label.RectTransform.AnchoredPosition = new Vector2(0, -142);
        label.Backdrop = Cards.Caption;
        label.BackdropPadding = new Vector2(14, 8);
        return label.Object.Add(new GuideText { Text = label });
    }

    /// <summary>It circles the player, who stands in the middle of the screen.</summary>
    static SceneObject Arrow(RectTransform hud)
    {
        const float orbit = 170;
        var pivot = hud.Box("Guide arrow").At(0, 30);
        pivot.Hide();
        pivot.Add(new GuideArrowUI { Models = [Design(Icon.Arrow), Design(Icon.Upgrade)] });
        return pivot;

        SceneObject Design(Sprite arrow) => pivot.Picture(arrow, 78).At(0, orbit).Object;
    }

    static CurrencyEffector Effector(RectTransform effects, Sprite icon, RectTransform target)
    {
        var root = effects.Box("Currency burst");
        return root.Add(new CurrencyEffector
        {
            SpreadCenterPoint = root.Box("Source"),
            AbsorbCenterPoint = target,
            ParticleOrigin = parent =>
            {
                var picture = parent.Picture(icon, 70);
                var group = picture.Object.Add(new CanvasGroup { BlocksRaycasts = false });
                return picture.Object.Add(new CurrencyParticle { Icon = picture, Group = group });
            },
        });
    }
}

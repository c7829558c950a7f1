/*
 * Builds the boost widgets and returns them as views whose changing texts are blank, for other
 * code to fill in. Offer buttons and the countdown column go under the hud root, and dialogs go
 * under the popups root. HudBoost and SegwayTrial each combine dialogs with an entry from
 * Countdown, which relies on the column that the constructor makes.
 */
using Crema.Icons;

namespace Crema.Screens;

/// <summary>The HUD's boost offers on the left, the countdowns on the right, and the boosts' popups.</summary>
public sealed class BoostScreens
{
    readonly RectTransform hud;
    readonly RectTransform popups;
    readonly RectTransform countdowns;

    public BoostScreens(RectTransform hud, RectTransform popups)
    {
        (this.hud, this.popups) = (hud, popups);
        // As wide as one countdown. The stack layout places the entries, which is why Countdown
        // gives its root no position.
        countdowns = hud.Box("Countdowns").Place(Anchor.TopRight, new Vector2(-14, -96), new Vector2(80, 0));
        countdowns.Add(new StackLayout { Spacing = 8 });
    }

    /// <summary>
    /// Here y is the middle between the two rows: -78 puts the heading at -54 and the time at -104,
    /// the same rows that SegwayPanel uses.
    /// </summary>
    public static BoostCaption Caption(SceneObject parent, float x, float y, float width) => new()
    {
        BoostText = parent.Text("", TextStyle.Heading, width).At(x, y + 24),
        TimeText = Duration(parent, x, y - 26),
    };

    /// <summary>A hidden icon in the column of running boosts, ringed by its gauge.</summary>
    public CountdownView Countdown(Sprite? picture, Color color)
    {
        var root = countdowns.Box("Countdown", 80, 94);
        root.Hide();
        root.Plate(Cards.Pill, Swatch.Cocoa.Darker(0.25f), 80, 80).At(0, 7);
        // Three layers make the ring, so their order matters: the gauge of 73 lies on the plate of
        // 80, and the cream disc of 59 then covers its middle, leaving a band 7 wide.
        var gauge = root.Plate(Card.Round, color, 73, 73).At(0, 7);
        gauge.FillMethod = FillMethod.Radial;
        root.Plate(Card.Round, Swatch.Cream, 59, 59).At(0, 7);
        // Without a picture the disc stays blank, and the gauge and time work as usual.
        if (picture is not null)
            root.Picture(picture, 50).At(0, 8);
        return new CountdownView
        {
            Root = root,
            Gauge = gauge,
            TimeText = root.Text("", TextStyle.Caption.Sized(22), 80).At(0, -34),
        };
    }

    public HudBoostView HudBoost(Sprite picture)
    {
        // Under the HUD's column of buttons, clear of the floor beside the player.
        var offer = hud.Button(Swatch.Blue, 104, 124).At(Anchor.TopLeft, 62, -364).Named("Boost offer").Hidden();
        offer.Object.Picture(picture, 80).At(0, 16);
        offer.Object.Picture(Icon.Video, 48).At(Anchor.TopRight, -8, -6);
        offer.Object.Add(new UIScale());
        var popup = popups.TitledPopup(LocaleKey.Boost, 440, 500, Swatch.Blue);
        popup.Panel.Prize(picture, 240).At(0, 85);
        return new HudBoostView
        {
            Root = popup.Object,
            OfferButton = offer,
            OfferInfoText = offer.Object.Text("", TextStyle.Caption.Sized(26), 92).At(0, -36),
            Caption = Caption(popup.Panel, 0, -78, 390),
            AdButton = popup.Panel.VideoButton(LocaleKey.Free, 240).At(Anchor.Bottom, 0, 64),
            CloseButton = popup.Panel.CloseButton(),
            Countdown = Countdown(picture, Swatch.Blue),
        };
    }

    /// <summary>
    /// Each call adds two more popups and one more countdown, so the caller should keep the view it
    /// gets.
    /// </summary>
    public SegwayTrialView SegwayTrial() => new()
    {
        FreePanel = SegwayPanel(panel => panel.TextButton(LocaleKey.Free, Swatch.Green, 240)),
        AdPanel = SegwayPanel(panel => panel.VideoButton(LocaleKey.Get, 240)),
        Countdown = Countdown(BoostIcon.Segway, Swatch.Purple),
    };

    static Label Duration(SceneObject parent, float x, float y) =>
        parent.Box("Duration", 150, 44).At(x, y).Pill(Icon.Clock, "");

    /// <summary>
    /// The button comes from a callback because it has to be created inside the panel, which exists
    /// only once the popup is made here. Its position is set here too, so both variants match.
    /// </summary>
    SegwayPanelView SegwayPanel(Func<RectTransform, Button> takeButton)
    {
        var popup = popups.TitledPopup(LocaleKey.Free_Experience, 440, 500, Swatch.Purple);
        popup.Panel.Prize(BoostIcon.Segway, 240).At(0, 85);
        popup.Panel.Text("", TextStyle.Heading, 390).At(0, -54).Localized(LocaleKey.Premium_Desc);
        return new SegwayPanelView
        {
            Root = popup.Object,
            TimeText = Duration(popup.Panel, 0, -104),
            TakeButton = takeButton(popup.Panel).At(Anchor.Bottom, 0, 64),
            CloseButton = popup.Panel.CloseButton(),
        };
    }
}

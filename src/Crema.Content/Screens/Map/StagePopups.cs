/*
 * Builds the popups of a map pin and returns each as a view whose fields point at the widgets just
 * made; filling in names, amounts and click handlers is left to whoever holds the view. Info
 * covers a cafe with income and progress, Open offers a new one, and Locked shows one that can't
 * be opened yet. Info's two lines come from Row, into which Value or Waiting then puts the amount.
 * No state is kept, so each call adds a fresh popup to the map.
 */
using Crema.Icons;

namespace Crema.Screens;

/// <summary>The four popups that a pin of the map can open.</summary>
public static class StagePopups
{
    const float TileWidth = 456;

    public static StageInfoView Info(SceneObject map)
    {
        var popup = map.Popup("", 500, 640).Named("Cafe");
        var panel = popup.Panel;
        var gauge = panel.Gauge(Swatch.Teal, 290, 42).At(Anchor.Top, 78, -98);
        // Both rows hang from the top, 130 apart; a tile is 118 high, so 12 remain between them.
        var income = Row(panel, LocaleKey.Income, -270);
        var raise = income.Button(Swatch.Blue, 190, 84).At(Anchor.Right, -108, 2).Named("Raise");
        raise.Object.Picture(Icon.Video, 44).At(Anchor.Left, 32, 3);
        var waiting = Row(panel, LocaleKey.Offline, -400);
        // OfflineButton gets this box and DoubleAdButton the button inside it, so the view holds
        // two objects here, where the income row has just the button.
        var collect = waiting.Box("Collect").At(Anchor.Right, -108, 2);
        var collectButton = collect.Button(Swatch.Blue, 190, 84).Named("Double");
        collectButton.Caption("×2", Icon.Video);
        return new StageInfoView
        {
            Root = popup.Object,
            NameText = popup.Title,
            CloseButton = panel.CloseButton(),
            LogoImage = panel.Picture(Icon.Cup, 140).At(Anchor.Top, -158, -128),
            ProgressGauge = gauge.Slider,
            ProgressGaugeImage = gauge.Fill,
            ProgressGaugeText = gauge.Label,
            WorkerCountText = panel.Box("Workers", 104, 44).At(Anchor.Top, -12, -160).Pill(Icon.Worker, ""),
            CurrentStage = panel.Text("", TextStyle.Heading.Sized(22).In(Swatch.Red), 170)
                .At(Anchor.Top, 138, -160).Localized(LocaleKey.Current_Location).Object,
            RewardSpeedText = Value(income),
            PlusAdButton = raise,
            OfflinePlusText = raise.Object.Text("", TextStyle.Caption.Sized(21)).Inset(58, 6, 10, 12),
            OfflineText = Waiting(waiting),
            OfflineButton = collect,
            DoubleAdButton = collectButton,
            EnterButton = panel.TextButton(LocaleKey.Enter, Swatch.Green, 290, 88).At(Anchor.Bottom, 0, 92),
        };
    }

    public static StageOpenView Open(SceneObject map, bool forVideo)
    {
        var popup = map.Popup("", 480, 520, Swatch.Orange).Named("Open cafe");
        // Both kinds have the same size and get the same place below, so the reader of the view
        // finds either one in OpenButton.
        var button = forVideo
            ? popup.Panel.VideoButton(LocaleKey.Open_Store, 330, 84)
            : popup.Panel.TextButton(LocaleKey.Open_Store, Swatch.Green, 330, 84);
        popup.Panel.Text("", TextStyle.Body, 410, 70).At(0, -98).Localized(LocaleKey.New_Cafe_Desc);
        return new StageOpenView
        {
            Root = popup.Object,
            NameText = popup.Title,
            LogoImage = popup.Panel.Rays(280).At(0, 76).Picture(Icon.Cup, 180),
            OpenButton = button.At(Anchor.Bottom, 0, 72),
            CloseButton = popup.Panel.CloseButton(),
        };
    }

    public static StagePopupView Locked(SceneObject map)
    {
        var popup = map.TitledPopup(LocaleKey.Lock, 460, 400, Swatch.Slate);
        var logo = popup.Panel.Picture(Icon.Cup, 180).At(0, 40);
        logo.Color = Swatch.Steel;
        // Relative to the cup, the lock sits 62 to the right and 54 lower (40 down to -14), so
        // moving the cup means moving it too.
        popup.Panel.Picture(Icon.Lock, 84).At(62, -14);
        popup.Panel.Text("", TextStyle.Body, 400, 80).At(0, -122).Localized(LocaleKey.World_Map_Desc);
        return new StagePopupView { Root = popup.Object, LogoImage = logo, CloseButton = popup.Panel.CloseButton() };
    }

    static SceneObject Row(SceneObject panel, string key, float y)
    {
        var row = panel.Tile(TileWidth, 118).At(Anchor.Top, 0, y).Object;
        row.Text("", TextStyle.Body.Sized(21).Left, 226).At(Anchor.Left, 131, 24).Localized(key);
        return row;
    }

    /// <summary>
    /// Repeats the caption's offset of 131 and width of 226 from Row, 39 lower (24 down to -15);
    /// change them together to keep the two lines aligned.
    /// </summary>
    static Label Value(SceneObject row) => row.Text("", TextStyle.Heading.Left, 226).At(Anchor.Left, 131, -15);

    /// <summary>The coins that have piled up and the most that can: a purse, so the pair reads as money.</summary>
    static Label Waiting(SceneObject row) => row.Box("Waiting", 220, 48).At(Anchor.Left, 126, -17).Pill(Icon.Bill, "");
}

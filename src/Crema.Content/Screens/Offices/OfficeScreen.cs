/*
 * Builds the two upgrade sheets, which differ in title, colour and the keys and pictures of their
 * rows. Build turns each pair into a tile through Row and fills it through Slot, which gathers the
 * row's widgets into an OfficeSlotView. Hidden covers lie over each button for the states in which
 * it can't be used, and the code that holds the view shows them. Slots keeps the order of the
 * pairs, so an index means the same row in the sheet and in the view.
 */
using Crema.Icons;

namespace Crema.Screens;

/// <summary>The two office panels: three rows of picture, name, level points, price and video.</summary>
public static class OfficeScreen
{
    const float RowHeight = 100;
    const float ButtonHeight = 66;
    const int MaxLevels = 10;

    public static OfficeView ForPlayer(SceneObject parent) => Build(
        parent.BottomSheet(LocaleKey.Player, 380, Swatch.Orange),
        (LocaleKey.Capacity, BoostIcon.Stack(3)), (LocaleKey.Move_Speed, Icon.Shoe), (LocaleKey.PriceUp, Icon.Bills));

    public static OfficeView ForStaff(SceneObject parent) => Build(
        parent.BottomSheet(LocaleKey.Staff, 380, Swatch.Teal),
        (LocaleKey.Capacity, BoostIcon.Stack(3)), (LocaleKey.Move_Speed, Icon.Shoe), (LocaleKey.Employ, Icon.Worker));

    static OfficeView Build(Popup sheet, params (string Key, Sprite Picture)[] rows) => new()
    {
        Root = sheet.Object,
        Slots = [.. rows.Select((row, i) => Slot(Row(sheet, i), row.Key, row.Picture))],
    };

    /// <summary>
    /// The tile is 94 high and rows are 102 apart, which leaves a gap of 8: the three rows sit at
    /// -104, -206 and -308.
    /// </summary>
    static RectTransform Row(Popup sheet, int index) =>
        sheet.Panel.Tile(486, RowHeight - 6).At(Anchor.Top, 0, -104 - index * (RowHeight + 2)).RectTransform;

    // Both buttons stay right of the middle, where the keys take hold of the stick.
    static OfficeSlotView Slot(RectTransform row, string key, Sprite picture)
    {
        row.Picture(picture, 74).At(Anchor.Left, 46, 2);
        row.Text("", TextStyle.Heading.Sized(25).Left, 154).At(Anchor.Left, 166, 17).Localized(key);
        // The box, not the button, carries the covers, so the purchase button and its covers are
        // siblings of equal size.
        var buy = row.Box("Buy", 128, ButtonHeight).At(72, 1);
        var purchase = buy.Button(Swatch.Green, 128, ButtonHeight).Named("Purchase");
        var disabled = Cover(buy);
        var video = row.Button(Swatch.Blue, 92, ButtonHeight).At(188, 1).Named("Video");
        video.Object.Picture(Icon.Video, 36).At(0, 14);
        video.Object.Text("", TextStyle.Caption.Sized(18), 80).At(0, -13).Localized(LocaleKey.Free);
        var videoDisabled = Cover(video.RectTransform);
        videoDisabled.Picture(Icon.Lock, 42).At(0, 3);
        return new OfficeSlotView
        {
            Slot = row,
            PurchaseButton = purchase,
            PriceText = Price(purchase.Object),
            DisableButton = disabled,
            DisableButtonPriceText = Price(disabled),
            MaxButton = MaxCover(buy),
            AdButton = video,
            ADDisableButton = videoDisabled,
            ADMaxButton = DoneCover(video.RectTransform),
            Points = Points(row),
            Effect = Sparkles.Build(row).At(Anchor.Left, 46, 2).Object,
        };
    }

    /// <summary>
    /// Runs once for the button and once for its disabled cover, so a row has two price labels and
    /// a new price has to be written to both.
    /// </summary>
    static Label Price(SceneObject face)
    {
        face.Picture(Icon.Bill, 36).At(Anchor.Left, 25, 3);
        return face.Text("", TextStyle.Caption.Sized(25)).Inset(45, 4, 9, 11);
    }

    /// <summary>A button that does nothing, so that the one below it gets no click.</summary>
    static SceneObject Cover(RectTransform button, Color? color = null)
    {
        // Starts hidden, so a new row shows its plain buttons until a cover is shown.
        var cover = button.Plate(Cards.Key with { Shadow = null }, color ?? Swatch.Steel).Inset().Hidden().Object;
        cover.Add(new Button { Reacts = false });
        return cover;
    }

    static SceneObject MaxCover(RectTransform button)
    {
        var cover = Cover(button, Swatch.Gold);
        cover.Text("", TextStyle.Caption.Sized(25)).Inset(9, 4, 9, 11).Localized(LocaleKey.Max);
        return cover;
    }

    /// <summary>The video's side of a finished row: the word is already beside it, so a tick says the same.</summary>
    static SceneObject DoneCover(RectTransform button)
    {
        var cover = Cover(button, Swatch.Gold);
        cover.Picture(Icon.Check, 40).At(0, 3);
        return cover;
    }

    static Image[] Points(RectTransform row)
    {
        var line = row.Box("Points", 154, 20).At(Anchor.Left, 166, -16);
        // The plates get width 0 because EvenRow sets it when the line appears: with all ten shown
        // the pitch is (154 + 4) / 10 = 15.8 and each is 11.8 wide; with five it is 31.6 and 27.6.
        Image[] points = [.. Enumerable.Range(0, MaxLevels).Select(_ => line.Plate(new Card(6), Swatch.White, 0, 16))];
        line.Add(new EvenRow { Gap = 4 });
        return points;
    }
}

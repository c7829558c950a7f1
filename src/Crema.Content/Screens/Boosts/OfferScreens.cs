/*
 * Builds the bottom sheets for the money, speed and capacity offers, and returns views that hold
 * their parts. The three public methods start with Sheet, which makes the panel and a stand at its
 * left for the pictures; text and buttons then go on the right. Speed and Capacity also take a
 * countdown from the shared BoostScreens, and make their level icons twice, large for the stand
 * and small for the countdown. Nothing is cached, so a second call builds a second sheet.
 */
using Crema.Icons;

namespace Crema.Screens;

/// <summary>The panels of the three offers on the floor.</summary>
public sealed class OfferScreens(RectTransform sheets, BoostScreens boosts)
{
    // The button lies right of the middle, where the keys take hold of the stick.
    const float TextX = 118;
    /// <summary>
    /// Centred on TextX, this spans 5 to 231: inside the right half of the 500 wide panel, and
    /// clear of the stand, which ends near -13.
    /// </summary>
    const float TextWidth = 226;

    static readonly Color[] LevelColors = [Swatch.Blue, Swatch.Purple, Swatch.Red];
    static readonly Sprite[] Stacks = [BoostIcon.Stack(2), BoostIcon.Stack(3), BoostIcon.Stack(5)];
    /// <summary>
    /// One pair per level colour, in the order of LevelColors, with the false variant first.
    /// SkatePictures relies on this nesting.
    /// </summary>
    static readonly Sprite[][] Skates =
        [.. LevelColors.Select(color => new[] { BoostIcon.Skate(color, false), BoostIcon.Skate(color, true) })];

    public MoneyOfferView Money()
    {
        var (sheet, stand) = Sheet(LocaleKey.Money_Pocket, Swatch.Green);
        stand.Picture(Icon.Bills, 140);
        return new MoneyOfferView
        {
            Root = sheet.Object,
            MoneyText = sheet.Panel.Box("Amount", 210, 66).At(TextX, 32).Pill(Icon.Bill, ""),
            AdButton = AdButton(sheet),
            CloseButton = sheet.Panel.CloseButton(),
        };
    }

    public SpeedOfferView Speed()
    {
        var (sheet, stand) = Sheet(LocaleKey.Speed_Up, Swatch.Orange);
        var countdown = boosts.Countdown(null, Swatch.Orange);
        return new SpeedOfferView
        {
            Root = sheet.Object,
            Caption = BoostScreens.Caption(sheet.Panel, TextX, 40, TextWidth),
            PanelIcons = SkatePictures(stand, 140),
            AdButton = AdButton(sheet),
            CloseButton = sheet.Panel.CloseButton(),
            Countdown = countdown,
            CountdownIcons = SkatePictures(countdown.Root.Box("Icons").At(0, 8), 46),
        };
    }

    public CapacityOfferView Capacity()
    {
        var (sheet, stand) = Sheet(LocaleKey.Capacity_Up, Swatch.Teal);
        var countdown = boosts.Countdown(null, Swatch.Teal);
        return new CapacityOfferView
        {
            Root = sheet.Object,
            Caption = BoostScreens.Caption(sheet.Panel, TextX, 40, TextWidth),
            PanelIcons = Pictures(stand, Stacks, 150),
            AdButton = AdButton(sheet),
            CloseButton = sheet.Panel.CloseButton(),
            Countdown = countdown,
            CountdownIcons = Pictures(countdown.Root.Box("Icons").At(0, 8), Stacks, 50),
        };
    }

    static Button AdButton(Popup sheet) => sheet.Panel.VideoButton(LocaleKey.Free, 210).At(Anchor.Bottom, TextX, 64);

    /// <summary>
    /// The pictures start hidden and keep the order of the sprites, so with Stacks index 2 is the
    /// stack of 5.
    /// </summary>
    static LevelIcons Pictures(SceneObject parent, Sprite[] sprites, float size) =>
        new([.. sprites.Select(sprite => parent.Picture(sprite, size).Hidden().Object)]);

    static SkateIcons SkatePictures(SceneObject parent, float size)
    {
        // One box per level groups its two skates. Zip then pairs box and sprites by position, so
        // both must stay in the order of Skates.
        SceneObject[] levels = [.. Skates.Select(_ => parent.Box("Level"))];
        return new SkateIcons(
            new LevelIcons(levels), [.. levels.Zip(Skates, (level, kinds) => Pictures(level, kinds, size))]);
    }

    (Popup Sheet, RectTransform Stand) Sheet(string titleKey, Color color)
    {
        // Only the width is replaced; the height stays as BottomSheet set it.
        var sheet = sheets.BottomSheet(titleKey, 300, color);
        sheet.Panel.SizeDelta = sheet.Panel.SizeDelta with { X = 500 };
        return (sheet, sheet.Panel.Rays(230).At(-128, -12));
    }
}

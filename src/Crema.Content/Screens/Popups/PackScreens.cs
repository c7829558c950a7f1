/*
 * Lays out offer panels and returns views of their parts. Starter and Premium only choose title,
 * size, picture and perk keys, and Pack draws the rest; SkipTicket has a layout of its own with
 * two buttons to choose from.
 */
using Crema.Icons;

namespace Crema.Screens;

/// <summary>The panels of the two packs and of the skip ticket.</summary>
public static class PackScreens
{
    const float Width = 440;

    public static PackView Starter(SceneObject parent) => Pack(
        parent.TitledPopup(LocaleKey.Bundle, Width, 600, Swatch.Orange),
        Icon.Gift, LocaleKey.No_Ads_Desc, LocaleKey.Price_Double_Ads_Desc);

    public static PackView Premium(SceneObject parent) => Pack(
        parent.TitledPopup(LocaleKey.Premium, Width, 675, Swatch.Purple),
        Icon.Crown, LocaleKey.Premium_Package_Desc, LocaleKey.Price_Double_Ads_Desc, LocaleKey.Skin_Vehicle);

    public static SkipTicketView SkipTicket(SceneObject parent)
    {
        var popup = parent.TitledPopup(LocaleKey.Skip_Ads_Title, Width + 20, 600, Swatch.Red);
        var panel = popup.Panel;
        panel.Prize(Icon.Ticket, 270).At(Anchor.Top, 0, -180);
        panel.Text("", TextStyle.Body, 380, 80).At(0, -56).Localized(LocaleKey.Skip_Ads_Desc);
        // UseButton spends the ticket; DeclineButton is the video button 88 below it, not a way to
        // close.
        return new SkipTicketView
        {
            Root = popup.Object,
            CloseButton = panel.CloseButton(),
            UseButton = panel.TextButton(LocaleKey.Skip_Ads_Ticket, Swatch.Green, 330, icon: Icon.Ticket).At(0, -148),
            DeclineButton = panel.VideoButton(LocaleKey.Skip_Ads_Ads, 330).At(0, -236),
        };
    }

    /// <summary>
    /// Perk rows are 84 high and 94 apart, at -410, -504 and -598. The height is fixed by the
    /// caller, 600 for two perks and 675 for three, so adding a key means raising it as well.
    /// </summary>
    static PackView Pack(Popup popup, Sprite picture, params string[] perkKeys)
    {
        popup.Panel.Prize(picture, 300).At(Anchor.Top, 0, -200);
        foreach (var (i, key) in perkKeys.Index())
        {
            var row = popup.Panel.Tile(390, 84).At(Anchor.Top, 0, -410 - i * 94).Object;
            row.Picture(Icon.Check, 44).At(Anchor.Left, 38, 2);
            row.Text("", TextStyle.Body.Left).Inset(72, 6, 14, 10).Localized(key);
        }

        return new PackView { Root = popup.Object, CloseButton = popup.Panel.CloseButton() };
    }
}

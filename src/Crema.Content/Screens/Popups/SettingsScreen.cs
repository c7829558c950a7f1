/*
 * Builds the settings popup and attaches a SettingView to it, handing over the two switch rows,
 * the contact label and the button for more games. Link and Row make the lines inside the contents
 * box, and Build places the links from the constants. ShrinksToShownLines gets the last link and
 * the contact label, each with the height it accounts for.
 */
using Crema.Icons;
using Tamsin.Game.UI;

namespace Crema.Screens;

/// <summary>The two switches, and the links to the channel's pages.</summary>
public static class SettingsScreen
{
    // One link to a line: some languages name a page in one long word, which no half line holds at a readable size.
    const float LinkWidth = 410;
    const float LinkHeight = 54;
    /// <summary>
    /// Links are 54 high, so 6 remain between them; the four sit at -76, -136, -196 and -256.
    /// </summary>
    const float LinkPitch = 60;
    const float FirstLink = -76;
    /// <summary>
    /// Used for the popup and for ShrinksToShownLines, which have to agree on it.
    /// </summary>
    const float FullHeight = 560;
    const float ContactLine = 25;

    public static SettingView Build(SceneObject parent)
    {
        var popup = parent.Popup("", 460, FullHeight, Swatch.Slate).Named("Settings");
        var contents = popup.Panel.Box("Contents", 410, 330).At(Anchor.Top, 0, -224);
        Link(contents, LocaleKey.Page_Privacy_Title, SettingView.OpenPrivacyPolicy).At(0, FirstLink);
        Link(contents, LocaleKey.Page_Agreement_Title, SettingView.ShowUserAgree).At(0, FirstLink - LinkPitch);
        Link(contents, LocaleKey.Page_Feedback_Title, SettingView.ShowFeedBack).At(0, FirstLink - 2 * LinkPitch);
        // Last of the links, so that no hole is left between the others while it is hidden.
        var moreGames = Link(contents, LocaleKey.Page_MoreGames_Title, SettingView.ShowMoreGame)
            .At(0, FirstLink - 3 * LinkPitch);
        var contact = popup.Panel.Text("", TextStyle.Body.Sized(18), 410).At(Anchor.Bottom, 0, 30);
        popup.Panel.Add(new ShrinksToShownLines
        {
            FullHeight = FullHeight,
            Lines = [(moreGames.Object, LinkPitch), (contact.Object, ContactLine)],
        });
        return popup.Object.Add(new SettingView
        {
            TitleText = popup.Title,
            BTN_Close = popup.Panel.CloseButton(),
            RTF_Contents = contents,
            LIST_CLS_Setting = [Row(contents, Icon.Sound, 112), Row(contents, Icon.Vibration, 14)],
            moreGameObj = moreGames.Hidden().Object,
            feedBakObj = contact,
        });
    }

    static Button Link(SceneObject parent, string key, Action open)
    {
        var link = parent.TextButton(key, Swatch.Caramel, LinkWidth, LinkHeight);
        // The handlers are methods of the SettingView type, so links can be wired before the view
        // exists.
        link.Clicked += open;
        return link;
    }

    static SettingView_Base.Setting Row(SceneObject parent, Sprite icon, float y)
    {
        var row = parent.Tile(410, 88).At(0, y).Object;
        row.Picture(icon, 62).At(Anchor.Left, 46, 2);
        var button = row.Box("Switch", 132, 54).At(Anchor.Right, -82, 2).Add(new Button());
        // Both tracks fill the same box, one over the other, so the view has to show one and hide
        // the other.
        var (on, onText) = Side(button.Object, Swatch.Green, 1);
        var (off, offText) = Side(button.Object, Swatch.Steel, -1);
        return new SettingView_Base.Setting
        {
            BTN_Self = button,
            GO_On = on,
            GO_Off = off,
            OnText = onText,
            OffText = offText,
            CaptionText = row.Text("", TextStyle.Heading.Sized(28).Left, 166).At(Anchor.Left, 172, 2),
        };
    }

    static (SceneObject Track, Label Text) Side(SceneObject parent, Color color, int direction)
    {
        var track = parent.Plate(Cards.Pill, color).Inset().Object;
        // Knob and text take opposite sides: direction 1 puts the knob at 39 and the text at -22.
        // The knob ends at 39 + 27 = 66, half the switch's width of 132.
        track.Plate(Cards.RoundKey, Swatch.White, 54, 54).At(direction * 39, 0);
        return (track, track.Text("", TextStyle.Caption.Sized(22), 62).At(direction * -22, 1));
    }
}

/*
 * Builds the popup that asks whether to leave, and returns its root and two buttons with no click
 * handlers attached.
 */
using Crema.Icons;

namespace Crema.Screens;

/// <summary>The question before the game is left.</summary>
public static class ExitScreen
{
    public static ExitView Build(SceneObject parent)
    {
        var popup = parent.TitledPopup(LocaleKey.Page_Exit_Title, 510, 400, Swatch.Teal);
        var panel = popup.Panel;
        panel.Picture(Icon.Cup, 120).At(0, 80);
        panel.Text("", TextStyle.Body, 440, 76).At(0, -28).Localized(LocaleKey.Page_Exit_Body);
        // The buttons are 224 wide with centres 236 apart, which leaves a gap of 12.
        return new ExitView
        {
            Root = popup.Object,
            ExitButton = panel.TextButton(LocaleKey.Page_Exit_Confirm, Swatch.Red, 224).At(Anchor.Bottom, -118, 68),
            ContinueButton = panel.TextButton(LocaleKey.Continue, Swatch.Green, 224).At(Anchor.Bottom, 118, 68),
        };
    }
}

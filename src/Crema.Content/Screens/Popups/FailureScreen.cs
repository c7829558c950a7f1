using Crema.Icons;

namespace Crema.Screens;

/// <summary>What the window shows when the game has broken and must close: that the save is safe, and where the log is.</summary>
public static class FailureScreen
{
    /// <summary>Builds the screen in the current world, which holds nothing else and saves nothing.</summary>
    public static void Build(string logPath)
    {
        App.LoadData<Locale>("Locale");
        var canvas = Canvas.OnScreen("Failure", parent: null);
        var popup = canvas.RectTransform.TitledPopup(LocaleKey.Crash_Title, 500, 460, Swatch.Red);
        var panel = popup.Panel;
        panel.Picture(Icon.Cup, 96).At(0, 118);
        LocaleHelper.Localize(panel.Text("", TextStyle.Body, 440, 200).At(0, -20), LocaleKey.Crash_Body, logPath);
        panel.Text("", TextStyle.Heading, 440, 44).At(Anchor.Bottom, 0, 48).Localized(LocaleKey.Crash_Close);
        popup.Object.Show();
    }
}

/*
 * Opens the settings from the HUD in each channel and measures the gap between the panel's bottom
 * edge and its lowest visible graphic.
 */
using Crema.Playtest;

namespace Crema.Tests;

public sealed class SettingsLayoutTests
{
    /// <summary>About a rounded corner and a little air: more would show as an empty band.</summary>
    const float Margin = 50;

    [Theory]
    [InlineData("desktop")]
    [InlineData("oppo")]
    [InlineData("vivo")]
    public void The_settings_panel_ends_just_below_its_last_shown_line(string channel)
    {
        using var game = Play.NewGame(channel: channel);
        var settings = game.UI.Views.Settings;

        game.Press(game.UI.Views.Hud.SettingButton).Wait(1);

        var panel = settings.Object.SelfAndDescendants().OfType<RectTransform>().Single(part => part.Name == "Panel");
        // Hidden parts and empty labels draw nothing, so they are left out; the smallest Min.Y is
        // the lowest edge.
        var lowest = settings.RTF_Contents.SelfAndDescendants().Append(settings.feedBakObj.Object)
            .Where(part => part.ActiveInHierarchy && part.GetComponent<Graphic>() is { } graphic
                && graphic is not Label { Characters.IsEmpty: true })
            .OfType<RectTransform>()
            .Min(part => part.ScreenRect.Min.Y);
        // Dividing by the canvas scale makes the gap independent of resolution: at a scale of 2,
        // 80 pixels count as 40 and pass. A negative gap, a line hanging out below the panel,
        // fails.
        var scale = panel.Canvas!.ScaleFactor;
        Assert.InRange((lowest - panel.ScreenRect.Min.Y) / scale, 0, Margin);
    }
}

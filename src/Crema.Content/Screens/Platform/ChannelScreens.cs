/*
 * Puts the desktop channel's screens on one canvas and returns them wired into a DesktopChannel.
 * PlatformScreens.Install calls Build after registering the fonts and system overlays, then
 * registers the result under the name of the Android bridge. Video, Page and Interstitial each
 * return a component attached to the popup or sheet they built, while placeholder ads are drawn
 * through a delegate. Fixed labels get a key through Reading instead of text.
 */
using Crema.Icons;

namespace Crema.Screens;

/// <summary>What the desktop channel shows: its video card, its pages and its placeholders.</summary>
static class ChannelScreens
{
    /// <summary>
    /// Lies between the loading screens at 800 and the toast at 1000, so a toast still shows over
    /// the channel's pages.
    /// </summary>
    const int Order = 900;

    static readonly Card Placeholder = new(6) { OutlineWidth = 2, OutlineColor = Swatch.Slate };

    public static DesktopChannel Build(ChannelProfile profile)
    {
        var canvas = Canvas.OnScreen("Channel", Order).Object;
        return new DesktopChannel
        {
            Profile = profile,
            Placeholders = canvas.Sheet("Placeholders").Add(new AdPlaceholders { Draw = DrawPlaceholder }),
            Page = Page(canvas),
            Interstitial = Interstitial(canvas),
            Video = Video(canvas),
        };
    }

    static VideoCard Video(SceneObject canvas)
    {
        var popup = canvas.Popup("", 470, 590, Swatch.Blue);
        popup.Backdrop.Alpha = 0.8f;
        popup.Title.Reading(ChannelTexts.VideoTitle);

        var panel = popup.Panel;
        var stage = panel.Well(410, 220).At(Anchor.Top, 0, -170).Object;
        // IgnoresPause is set on both animations so that they keep moving while the game is
        // paused.
        stage.Picture(Icon.Sunburst, 210).Object.Add(new UIRotation { IgnoresPause = true });
        stage.Picture(Icon.Cup, 140).Object.Add(new UIScale { ScaleDuration = 0.8f, IgnoresPause = true });

        var gauge = panel.Gauge(Swatch.Green, 380, 44).At(Anchor.Bottom, 0, 108);
        panel.Text("", TextStyle.Body.Sized(21), 410, 52).At(Anchor.Bottom, 0, 52).Reading(ChannelTexts.VideoHint);
        return popup.Object.Add(new VideoCard
        {
            Tip = panel.Text("", TextStyle.Heading.Sized(28).Wrapped, 400, 150).At(Anchor.Top, 0, -370),
            Countdown = gauge.Label,
            Gauge = gauge.Slider,
            CloseButton = panel.CloseButton(),
        });
    }

    static ChannelPage Page(SceneObject canvas)
    {
        var popup = canvas.Popup("", 480, 380);
        var column = popup.Panel.Sheet("Column").Stretch(32, 56, 32, 30);
        var confirm = column.Button(Swatch.Red, 240, 76).At(Anchor.Bottom, 0, 42);
        // The caption gets its text from the key; title and body are left to ChannelPage, which
        // receives their labels.
        confirm.Caption("").Reading(ChannelTexts.ConfirmExit);
        return popup.Object.Add(new ChannelPage
        {
            Title = popup.Title,
            Body = column.Text("", TextStyle.Body.Sized(26)).Inset(),
            ConfirmButton = confirm,
            CloseButton = popup.Panel.CloseButton(),
        });
    }

    static ChannelOverlay Interstitial(SceneObject canvas)
    {
        var sheet = canvas.Sheet("Interstitial", active: false);
        sheet.Dim(0.8f);
        var box = sheet.Box("Box", 440, 700);
        // Drawn before the close button is added, so the plate, which fills the box, does not
        // cover the button.
        DrawPlaceholder(box);
        return sheet.Add(new ChannelOverlay { CloseButton = box.CloseButton() });
    }

    /// <summary>
    /// Serves both the interstitial's box and AdPlaceholders, which gets it as its Draw delegate,
    /// so a change shows in both.
    /// </summary>
    static void DrawPlaceholder(RectTransform box)
    {
        box.Plate(Placeholder, Swatch.Steel.WithAlpha(0.85f)).Inset();
        box.Text("", TextStyle.Heading.In(Swatch.Slate)).Inset(6).Reading(ChannelTexts.Advertisement);
    }

    /// <summary>These screens are built before the tables load, so a label gets its text when first shown.</summary>
    static void Reading(this Label label, string key) =>
        label.Object.Add(new LocaleInfo { Text = label, LocaleKey = key });
}

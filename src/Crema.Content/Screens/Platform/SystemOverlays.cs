/*
 * Registers the toast and loading views and their settings under the paths that SimpleToastMessage
 * and SimpleLoading name. The views go in as templates with a builder method, so Register itself
 * builds no canvas. Each builder gets a root, adds its own canvas under it and puts the view
 * component on the root.
 */
using Crema.Icons;

namespace Crema.Screens;

/// <summary>The toast and the loading screens, which lie over every other canvas of the game.</summary>
static class SystemOverlays
{
    const int LoadingOrder = 800;
    /// <summary>
    /// Above the loading screens and the channel's canvas at 900, so a toast is seen over both.
    /// </summary>
    const int ToastOrder = 1000;

    public static void Register()
    {
        Resources.Register(SimpleToastMessage.ViewPath, new Template("Toast", BuildToast));
        Resources.Register(
            SimpleToastMessage.SettingsPath, new SimpleToastMessageSettings { BgColor = Swatch.Ink.WithAlpha(0.9f) });

        Resources.Register(SimpleLoading.ViewPath, new Template("Loading", BuildLoading));
        Resources.Register(SimpleLoading.SettingsPath, new SimpleLoadingSettings
        {
            FullOfScreenInfo = new() { DimdColor = Swatch.Latte, Thumbnail = Icon.Cup },
            PartsOfScreenInfo = new() { DimdColor = Color.Black.WithAlpha(0.35f), LoadingIcon = Icon.Gear },
        });
    }

    static void BuildToast(SceneObject root)
    {
        var anchor = Canvas.OnScreen("Canvas", ToastOrder, root).Object.Box("Anchor").At(Anchor.Bottom, 0, 250);
        var card = anchor.Plate(new Card(30), Swatch.White, 490, 84);
        // The group blocks no raycasts, so a click on the toast reaches what lies under it.
        var item = card.Object.Add(new SimpleToastMessageItemView
        {
            ImageBg = card,
            Message = card.Object.Text("", TextStyle.Heading.Sized(26).In(Swatch.Cream).Wrapped).Inset(22, 6, 22, 6),
            Group = card.Object.Add(new CanvasGroup { BlocksRaycasts = false }),
        });
        root.Add(new SimpleToastMessageView { Align = anchor, ItemView = item });
    }

    static void BuildLoading(SceneObject root)
    {
        var canvas = Canvas.OnScreen("Canvas", LoadingOrder, root).Object;
        // The spinner's sheet is made first, so the full one comes after it on the canvas.
        root.Add(new SimpleLoadingView { PartsOfScreen = Screen("Spinner", 110), FullOfScreen = Screen("Full", 220) });

        ScreenInfo Screen(string name, float pictureSize)
        {
            var sheet = canvas.Sheet(name);
            return new ScreenInfo(sheet.Add(new CanvasGroup()), sheet.Dim(), sheet.Picture(Icon.Cup, pictureSize));
        }
    }
}

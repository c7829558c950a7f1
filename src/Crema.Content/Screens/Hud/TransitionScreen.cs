using Crema.Icons;

namespace Crema.Screens;

/// <summary>Two striped shutters that meet over a cup of coffee.</summary>
public static class TransitionScreen
{
    const int Stripes = 4;
    const float IconWidth = 130;

    public static TransitionManager Build(RectTransform screen)
    {
        var root = screen.Sheet("Transition");
        var (left, right) = (Shutter(root, from: 0), Shutter(root, from: 0.5f));

        // It goes with the left shutter, and keeps the pointer off the whole screen while that is out.
        left.Box("Guard", 10_000, 10_000).Add(new Image { Color = Color.Clear, RaycastTarget = true });

        // Each icon slides just past the middle: the left one ends right of it, the right one left of it.
        var saucer = root.Box("Saucer", IconWidth, IconWidth);
        saucer.Plate(Cards.Panel with { Radius = Card.Round.Radius }, Swatch.Cream, 270, 270).At(-IconWidth / 2, 0);
        var tray = root.Box("Cup", IconWidth, IconWidth);
        var cup = tray.Picture(Icon.Cup, 180).At(IconWidth / 2, 6).RectTransform;
        saucer.Hide();
        tray.Hide();

        var fade = root.Dim(1).Object.Add(new CanvasGroup { Alpha = 0, BlocksRaycasts = false });
        return root.Add(new TransitionManager
        {
            leftTransfom = left,
            rightTransfom = right,
            leftIconTransfom = saucer,
            rightIconTransfom = tray,
            rightDecoTransfom = cup,
            fadeCanvasGroup = fade,
        });
    }

    static RectTransform Shutter(RectTransform root, float from)
    {
        var shutter = Band(root.Sheet("Shutter", active: false), from, from + 0.5f);
        shutter.SizeDelta = new Vector2(2, 0);
        shutter.Add(new Image { Color = Swatch.Teal });
        for (var i = 0; i < Stripes; i++)
        {
            var stripe = shutter.Plate(Card.Plain, Swatch.Teal.Lighter(0.16f)).Inset().RectTransform;
            Band(stripe, (i + 0.25f) / Stripes, (i + 0.75f) / Stripes);
        }

        return shutter;
    }

    static RectTransform Band(RectTransform rect, float from, float to)
    {
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(from, 0), new Vector2(to, 1));
        return rect;
    }
}

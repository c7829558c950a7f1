/*
 * Builds the world map once, inactive, and returns a view that holds its parts. The island,
 * countries, road and pins go into the scrolling content, in that order, so that later ones lie on
 * top; the title, tip, close button and popups hang from the root and stay put while the map
 * scrolls. The stops tie it together: countries take them by the style's number, pins by the
 * theme's position, so a pin stands on its own country only where the two agree.
 */
using Crema.Cafes;
using Crema.Icons;

namespace Crema.Screens;

/// <summary>The world map: an island with a road from cafe to cafe.</summary>
public static class MapScreen
{
    /// <summary>Large enough to fill the widest and the tallest window wherever the first visit's zoom ends.</summary>
    static readonly Vector2 Size = new(2600, 1400);

    /// <summary>The first lies where that zoom starts; the last is the road's end.</summary>
    static readonly Vector2[] Stops =
    [
        -PinReveal.CloseUpPosition / PinReveal.CloseUpScale,
        new(-110, 10), new(-430, 130), new(-520, -170), new(-150, -270), new(220, -200), new(500, 10), new(440, 270),
    ];

    static readonly Sprite Island = new Drawing(160, 100)
        .Fill(Coast, Color.Hex(0x8EDCF5), round: 5).Fill(Coast, Color.Hex(0xF8E3AE), round: 2)
        .Fill(Coast, new Paint(Color.Hex(0xA9DE6E), Color.Hex(0x7FC85A))).Flat();

    /// <summary>
    /// White, so that the landmark's ground colour can tint it; its 100 by 80 shape keeps its
    /// proportions at 340 by 272.
    /// </summary>
    static readonly Sprite Patch = new Drawing(100, 80)
        .Fill("M4 42C2 18 26 4 46 7S92 4 96 32 84 70 60 75 6 74 4 42z", Swatch.White).Flat();

    /// <summary>
    /// Offsets from the patch's centre, with y up. The largest picture reaches x = 158 (112 + 46),
    /// within the patch's half width of 170.
    /// </summary>
    static readonly (float X, float Y, float Size)[] LandmarkSpots = [(-92, 84, 70), (112, 70, 92), (-128, -32, 56)];

    /// <summary>
    /// Being a constant, this can stand below the island that uses it; a static field here would
    /// still be null when the island is drawn.
    /// </summary>
    const string Coast = "M14 42C8 16 40 10 62 16S100 4 126 9 156 36 150 56 132 84 106 88 62 98 36 89 4 66 14 42z";

    /// <summary>
    /// Needs a logo for each theme, at the same index, and no more themes than stops. An eighth
    /// theme would share the last stop with the crown.
    /// </summary>
    public static WorldMapView Build(SceneObject parent, IReadOnlyList<CafeTheme> themes, IReadOnlyList<Sprite> logos)
    {
        var root = parent.Sheet("World map", active: false);
        root.Add(new Image { Color = Color.Hex(0x4DBDEB), RaycastTarget = true });
        var viewport = root.Sheet("Viewport");
        var content = viewport.Box("Content", Size.X, Size.Y);
        content.Picture(Island, 1600, 1000);
        foreach (var style in Enum.GetValues<CafeStyle>())
            Country(content, Stops[(int)style], Landmark.Of(style));
        Road(content);
        var comingSoon = content.Prize(Icon.Crown, 190).At(Stops[^1].X, Stops[^1].Y);
        comingSoon.Hide();

        var title = root.Plate(Cards.Key, Swatch.Teal, 300, 72).At(Anchor.Top, 0, -54).Object;
        title.Text("", TextStyle.Title).Inset(18, 4, 18, 11).Localized(LocaleKey.World_Map_Title);
        var tip = root.Text("", TextStyle.Caption.Sized(24).Wrapped, 470, 70).At(Anchor.Bottom, 0, 58);
        tip.Backdrop = Cards.Caption;
        // These initialisers run in the order written, which also sets the order of siblings: the
        // popups come after the close button and so lie over it.
        return new WorldMapView
        {
            Root = root,
            Group = root.Add(new CanvasGroup()),
            Scroll = viewport.Add(new ScrollView { Content = content, Horizontal = true }),
            Pins = [.. themes.Select((theme, i) => MapPin.Build(content, Stops[i], i, theme, logos[i]))],
            ComingSoon = comingSoon,
            InfoText = tip,
            CloseButton = root.CloseButton().At(Anchor.TopRight, -54, -54),
            InfoPopup = StagePopups.Info(root),
            OpenPopup = StagePopups.Open(root, forVideo: false),
            OpenADPopup = StagePopups.Open(root, forVideo: true),
            LockedPopup = StagePopups.Locked(root),
        };
    }

    static void Country(RectTransform content, Vector2 centre, Landmark landmark)
    {
        var ground = content.Picture(Patch, 340, 272).At(centre.X, centre.Y);
        ground.Color = landmark.Ground;
        foreach (var (x, y, size) in LandmarkSpots)
            ground.Object.Picture(landmark.Picture, size).At(x, y);
    }

    static void Road(RectTransform content)
    {
        const float pace = 34;
        foreach (var (from, to) in Stops.Zip(Stops.Skip(1)))
        {
            // Rounds down, then spreads the dots evenly and leaves out both ends, where the stops
            // are. From (-110, 10) to (-430, 130) is about 342 units, which gives 10 steps and 9
            // dots, 34.2 apart. Stops closer than two paces get no dots, and the division below is
            // never reached with zero steps.
            var steps = (int)(Vector2.Distance(from, to) / pace);
            for (var step = 1; step < steps; step++)
            {
                var spot = Vector2.Lerp(from, to, (float)step / steps);
                content.Plate(Card.Round, Swatch.Cocoa.WithAlpha(0.7f), 14, 14).At(spot.X, spot.Y);
            }
        }
    }
}

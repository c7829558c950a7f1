namespace Crema.UI;

/// <summary>
/// How much of the map a screen shows at rest. A wide one shows every cafe; a narrow one would shrink them past
/// reading, so it shows a neighbourhood, centred on the cafe being played and the next, and the rest scrolls.
/// </summary>
public static class MapFraming
{
    /// <summary>The width of map, in its own units, that a narrow screen shows: two neighbouring cafes.</summary>
    const float NeighbourhoodWidth = 720;

    /// <summary>The scale of the map at rest; 1 on a screen wide enough for a neighbourhood.</summary>
    public static float RestScale(ScrollView scroll) => MathF.Min(1, scroll.Viewport.Size.X / NeighbourhoodWidth);

    /// <summary>Whether every pin fits the screen side by side at rest.</summary>
    public static bool ShowsEverything(WorldMapView map)
    {
        var pins = map.Pins.Select(pin => pin.Button.RectTransform).ToList();
        var reach = pins.Max(pin => MathF.Abs(pin.AnchoredPosition.X) + pin.SizeDelta.X / 2);
        return 2 * reach * RestScale(map.Scroll) <= map.Scroll.Viewport.Size.X;
    }

    /// <summary>Where the content rests at that scale with a cafe and the one after it in the middle.</summary>
    public static Vector2 RestPositionAround(WorldMapView map, int stage, float scale)
    {
        var here = map.Pins[stage].Button.RectTransform.AnchoredPosition;
        var next = stage + 1 < map.Pins.Count ? map.Pins[stage + 1].Button.RectTransform.AnchoredPosition : here;
        return -(here + next) / 2 * scale;
    }

    /// <summary>Puts the map at rest: in the middle when all of it fits, else around a cafe.</summary>
    public static void Rest(WorldMapView map, int stage)
    {
        var scroll = map.Scroll;
        var scale = RestScale(scroll);
        scroll.Content.LocalScale = new Vector3(scale, scale, 1);
        if (ShowsEverything(map))
        {
            scroll.HorizontalNormalizedPosition = 0.5f;
            return;
        }

        scroll.Content.AnchoredPosition = RestPositionAround(map, stage, scale);

        // Scrolling to where it already is keeps the content within the view.
        scroll.HorizontalNormalizedPosition = scroll.HorizontalNormalizedPosition;
    }
}

using Crema.Shapes;

namespace Crema.Cafes;

// A roof deck high over the city: a parapet at its edge, the plant that roofs carry, and towers beyond.
public static partial class Scenery
{
    /// <summary>How far the deck reaches past the building.</summary>
    const float DeckMargin = 9;

    const float ParapetHeight = 0.55f;
    const float TowerSpacing = 7;
    const float StoreyHeight = 1.3f;

    /// <summary>How far the towers reach down, below the deck, so that none is seen to end.</summary>
    const float TowerDepth = 40;

    static readonly Color Sky = Color.Hex(0xB9C6E4);
    static readonly Color Roofing = Color.Hex(0xA7A9B8);
    static readonly Color Parapet = Color.Hex(0xD9D6E2);
    static readonly Color Tower = Color.Hex(0x7D86A8);
    static readonly Color WindowGlow = Color.Hex(0xFFE7A3);
    static readonly Color Duct = Color.Hex(0xC4C8D2);

    static void DrawSkyline(Modeller m, CafeTheme theme, SitePlan site)
    {
        var building = site.Rooms.Aggregate(
            (all, room) => new Rect(Vector2.Min(all.Min, room.Min), Vector2.Max(all.Max, room.Max)));
        var deck = building.Grown(DeckMargin);

        // The haze far below covers the ground, so that the deck seems to stand in the air.
        Lay(m, site.Rooms[0].Grown(90), -0.075f, Sky);
        Lay(m, deck, -0.07f, Roofing);

        var chance = new Pcg(23);
        List<Rect> paved = [.. PavedAreas(site).Select(area => area.Grown(1.5f))];
        DrawParapet(m, deck, [.. PavedAreas(site)]);

        // Towers stand only on the far sides, where they cannot hide the cafe from the camera.
        for (var x = deck.Min.X - 10; x < deck.Max.X + 20; x += TowerSpacing)
            DrawTower(m, theme, chance, new(x, deck.Max.Y + chance.Range(4f, 9f)), paved);
        for (var z = deck.Min.Y - 10; z < deck.Max.Y; z += TowerSpacing)
            DrawTower(m, theme, chance, new(deck.Max.X + chance.Range(4f, 9f), z), paved);

        Vector2[] plant = [deck.Min + new Vector2(2.5f), deck.Max - new Vector2(2.5f), deck.At(new(0, 1)) + new Vector2(2.5f, -2.5f)];
        foreach (var spot in plant.Where(spot => !paved.Exists(area => area.Contains(spot))))
            m.At(spot.AtHeight(-0.07f), _ => DrawRoofPlant(m, theme));
    }

    /// <summary>The deck's edge in short lengths, leaving gaps where a road or a path runs on off the deck.</summary>
    static void DrawParapet(Modeller m, Rect deck, List<Rect> paved)
    {
        const float Length = 1;
        foreach (var (from, to) in new[] { (deck.Min, deck.At(new(1, 0))), (deck.At(new(0, 1)), deck.Max),
            (deck.Min, deck.At(new(0, 1))), (deck.At(new(1, 0)), deck.Max) })
        {
            var pieces = (int)MathF.Ceiling(Vector2.Distance(from, to) / Length);
            for (var i = 0; i < pieces; i++)
            {
                var piece = Between(Vector2.Lerp(from, to, i / (float)pieces), Vector2.Lerp(from, to, (i + 1f) / pieces))
                    .Grown(0.15f);
                if (!paved.Exists(area => area.Overlaps(piece)))
                    m.Block(piece.Center.AtHeight(-0.07f), piece.Size.AtHeight(ParapetHeight), Parapet);
            }
        }
    }

    /// <summary>A tower whose roof lies somewhat above the deck, with rows of lit windows on the sides in view.</summary>
    static void DrawTower(Modeller m, CafeTheme theme, Pcg chance, Vector2 at, List<Rect> paved)
    {
        var size = new Vector2(chance.Range(4f, 6f), chance.Range(4f, 6f));
        var footprint = Rect.Around(at, size);
        if (paved.Exists(area => area.Overlaps(footprint)))
            return;

        var height = chance.Range(2f, 12f);
        var body = Tower.Lighter(chance.Range(0, 0.25f));
        m.Block(at.AtHeight(-TowerDepth), new(size.X, TowerDepth + height, size.Y), body);
        m.Block(at.AtHeight(height), new(size.X - 0.4f, 0.3f, size.Y - 0.4f), body.Darker(0.15f));
        if (chance.Range(0, 1f) < 0.4f)
            m.Cylinder(at.AtHeight(height + 0.3f), 0.06f, 2.2f, theme.Accent, sides: 4);

        for (var storey = height - 1; storey > -6; storey -= StoreyHeight)
        {
            m.At(new(at.X, storey, footprint.Min.Y - 0.01f), new(0, 180, 0),
                _ => m.Panel(default, new(size.X * 0.8f, 0.45f), WindowGlow));
            m.At(new(footprint.Min.X - 0.01f, storey, at.Y), new(0, 270, 0),
                _ => m.Panel(default, new(size.Y * 0.8f, 0.45f), WindowGlow));
        }
    }

    /// <summary>A water tank and an air unit, which every city roof carries.</summary>
    static void DrawRoofPlant(Modeller m, CafeTheme theme) => m
        .Cylinder(new(0, 0, 0), 0.9f, 0.9f, Iron, sides: 8)
        .Cylinder(new(0, 0.9f, 0), 0.8f, 1.3f, theme.Wood, sides: 10)
        .Cone(new(0, 2.2f, 0), 0.85f, 0.1f, 0.5f, theme.Primary, sides: 10)
        .Block(new(2, 0, 0.3f), new(1.3f, 0.8f, 1), Duct, 0.05f)
        .Cylinder(new(2, 0.8f, 0.3f), 0.35f, 0.05f, Iron, sides: 10);
}

/*
 * Builds the car meshes from a few shared parts, in two lists made once when the class is
 * initialised. Each car method starts with Chassis, which adds the body and wheels, then sets a
 * Cabin or its own top on the waistline and finishes with details. Positions are in the car's own
 * space, with the floor at y 0, the front at +z and the middle of the car at the origin. Parts for
 * the two sides are described once at +x and mirrored.
 */
using Crema.Shapes;

namespace Crema.Models;

/// <summary>Chunky toy cars that stand on the origin and face +z.</summary>
public static class CarModel
{
    const float Width = 1.4f;
    /// <summary>
    /// Height of the lower body's top. Anything that stands on the car is placed from here, so a
    /// change lifts cabins, seats and loads together, but not details with a plain number, such as
    /// the taxi's roof sign.
    /// </summary>
    const float Waist = 0.82f;

    /// <summary>
    /// Static fields are set from top to bottom, so the colours must stay above Everyday and
    /// Luxury, whose initialisers hand over methods that read them.
    /// </summary>
    static readonly Color Glass = Color.Hex(0xA8DDF5);
    static readonly Color Rubber = Color.Hex(0x343545);
    static readonly Color Chrome = Color.Hex(0xE4EAF2);
    static readonly Color Cream = Color.Hex(0xFFF8EA);
    static readonly Color Gold = Color.Hex(0xFFC92E);
    static readonly Color Red = Color.Hex(0xF0503F);
    static readonly Color Teal = Color.Hex(0x35BFB0);
    static readonly Color Blue = Color.Hex(0x4A97F0);
    static readonly Color Green = Color.Hex(0x7CC84A);
    static readonly Color Violet = Color.Hex(0x4B3382);

    /// <summary>One for each <see cref="CarType"/>.</summary>
    public static readonly IReadOnlyList<Mesh> Everyday =
        [Shape.Of(Hatchback), Shape.Of(Taxi), Shape.Of(Camper), Shape.Of(Pickup), Shape.Of(Bubble)];

    /// <summary>One for each <see cref="CarVIPType"/>.</summary>
    public static readonly IReadOnlyList<Mesh> Luxury = [Shape.Of(Roadster), Shape.Of(Limousine)];

    static void Hatchback(Modeller m) => m.Chassis(2.4f, Red, Chrome).Cabin(-1.05f, 0.55f, 0.52f, Cream)
        .Mirrored(side => side.Block(new(0.14f, Waist, 0.8f), new(0.14f, 0.008f, 0.45f), Cream));

    /// <summary>
    /// The checks step by their own size, 0.11 along and 0.09 up, so they touch only at the
    /// corners. They run from z -0.39 to 0.38. Each box passes right through the car and is 0.01
    /// wider than it, so one box marks both sides.
    /// </summary>
    static void Taxi(Modeller m) => m.Chassis(2.7f, Gold, Chrome).Cabin(-0.85f, 0.65f, 0.5f, Gold)
        .Block(new(0, 1.38f, -0.15f), new(0.5f, 0.17f, 0.22f), Cream, 0.05f)
        .Repeat(8, (check, i) => check
            .Box(new(0, 0.55f + i % 2 * 0.09f, i * 0.11f - 0.39f), new(Width + 0.01f, 0.09f, 0.11f), Rubber));

    static void Camper(Modeller m) => m.Chassis(2.7f, Teal, Chrome).Cabin(-1.25f, 1.1f, 0.65f, Cream)
        .Ball(new(0.18f, 1.6f, -0.15f), new Vector3(0.27f, 0.06f, 1.1f), Color.Hex(0xFF9526), 10)
        .Block(new(-0.3f, 1.53f, -0.4f), new(0.36f, 0.2f, 0.6f), Color.Hex(0xB5744A), 0.05f);

    /// <summary>
    /// The cabin starts at z -0.2 to leave room for the bed. The walls begin at 0.72, sunk 0.1 into
    /// the body, and rise to 0.98, while the load stands on the waist and reaches 1.18, so it shows
    /// above them.
    /// </summary>
    static void Pickup(Modeller m) => m.Chassis(2.8f, Blue, Chrome).Cabin(-0.2f, 0.85f, 0.55f, Blue)
        .Block(new(0, Waist, -0.75f), new(1.05f, 0.01f, 0.95f), Blue.Darker(0.4f))
        .Mirrored(side => side.Block(new(0.57f, 0.72f, -0.75f), new(0.12f, 0.26f, 1.1f), Blue, 0.04f))
        .Block(new(0, 0.72f, -1.26f), new(1.2f, 0.26f, 0.1f), Blue)
        .Block(new(0.15f, Waist, -0.7f), new(0.55f, 0.36f, 0.55f), Color.Hex(0xDDA866), 0.04f);

    /// <summary>
    /// There is no Cabin here. Where the green dome starts, at y 1.15, the glass has narrowed to
    /// about 0.48 by 0.63, just inside the green's 0.51 by 0.66, so the roof covers the glass from
    /// there up.
    /// </summary>
    static void Bubble(Modeller m) => m.Chassis(2.2f, Green, Chrome)
        .Dome(new(0, Waist - 0.04f, -0.12f), new(0.62f, 0.58f, 0.82f), Glass, 12)
        .Dome(new(0, Waist + 0.33f, -0.12f), new(0.51f, 0.25f, 0.66f), Green, 12);

    /// <summary>
    /// The props start 0.08 below the waist and end 0.12 above it, so they run into the spoiler,
    /// which starts at 0.1. The driver is only a head, taken from the cast.
    /// </summary>
    static void Roadster(Modeller m) => m.Chassis(2.8f, Gold, Cream)
        .Block(new(0, Waist, -0.25f), new(1.02f, 0.015f, 1.1f), Red.Darker(0.35f))
        .Block(new(0, Waist, -0.74f), new(0.95f, 0.28f, 0.18f), Red, 0.07f)
        .At(new(0, Waist + 0.16f, 0.38f), new(-30, 0, 0), screen => screen.Box(default, new(1.1f, 0.42f, 0.04f), Glass))
        .Block(new(0, Waist + 0.1f, -1.25f), new(1.35f, 0.06f, 0.28f), Rubber)
        .Mirrored(side => side.Block(new(0.4f, Waist - 0.08f, -1.22f), new(0.06f, 0.2f, 0.12f), Rubber))
        .At(new(0, Waist + 0.32f, -0.3f), driver => driver.Add(HeadModel.Of(Cast.Vip.Face)));

    static void Limousine(Modeller m) => m.Chassis(3.2f, Violet, Gold).Cabin(-1.2f, 0.85f, 0.48f, Violet)
        .Box(new(0, 0.62f, 0), new(Width + 0.02f, 0.05f, 2.7f), Gold)
        .Extrude(new(0, 1.37f, -0.25f), 0.04f, Gold, Outlines.Star(5, 0.42f, 0.19f))
        .Ball(new(0, Waist + 0.05f, 1.35f), 0.08f, Gold, 6);

    /// <summary>The lower body with its wheels, lamps and bumpers.</summary>
    static Modeller Chassis(this Modeller m, float length, Color paint, Color trim)
    {
        // Wheels and lamps are measured from the ends, so they follow the length: at 2.4 the end
        // is 1.2 and the axles lie at z 0.62 and -0.62.
        var end = length / 2;
        // The body starts at 0.2 to show the wheels below it. The trim box is 0.12 longer than the
        // body, so it stands out at both ends as bumpers.
        return m.Block(new(0, 0.2f, 0), new(Width, Waist - 0.2f, length), paint, 0.2f, smooth: true)
            .Box(new(0, 0.3f, 0), new(Width - 0.15f, 0.15f, length + 0.12f), trim, 0.06f)
            .Box(new(0, 0.53f, end), new(0.45f, 0.15f, 0.03f), Rubber)
            .Mirrored(side => side
                .Wheel(end - 0.58f, trim)
                .Wheel(0.58f - end, trim)
                .Ball(new(0.43f, 0.58f, end - 0.03f), new Vector3(0.14f, 0.13f, 0.08f), Color.Hex(0xFFF6C2), 6)
                .Box(new(0.43f, 0.57f, -end), new(0.22f, 0.12f, 0.05f), Color.Hex(0xD92B3A)));
    }

    /// <summary>
    /// The centre height equals the tyre's radius, 0.29, so the wheel just touches the floor. The
    /// turn of -90 points the lathe's axis outwards along +x: the tyre runs from x 0.52 to 0.76 and
    /// the hub to 0.80, past the body's side at 0.70.
    /// </summary>
    static Modeller Wheel(this Modeller m, float z, Color hub) =>
        m.At(new(Width / 2 - 0.18f, 0.29f, z), new(0, 0, -90), wheel => wheel
            .Lathe(default, Rubber, 10, (0.29f, 0), (0.29f, 0.24f), (0.16f, 0.25f))
            .Lathe(default, hub, 10, (0.16f, 0.25f), (0, 0.28f)));

    /// <summary>Glass that slopes in under a roof, between two places along the car.</summary>
    static Modeller Cabin(this Modeller m, float back, float front, float height, Color roof)
    {
        // The windscreen leans twice as far as the rear window. A cabin from -0.85 to 0.65 gets a
        // roof from -0.69 to 0.33. Front must exceed back by more than 0.48, or the roof's ends
        // would cross.
        var (roofBack, roofFront, top) = (back + 0.16f, front - 0.32f, Waist + height);
        var middle = (roofBack + roofFront) / 2;
        const float Side = Width / 2 - 0.14f;
        // The side outline is drawn with x along the car, and the turn of -90 lays that x onto z,
        // so the cutout's thickness spans the car. Glass and pillars start below the waist to
        // leave no gap.
        return m
            .At(default, new(0, -90, 0), glass => glass.Cutout(
                default, 2 * Side, Glass,
                new(back, Waist - 0.05f), new(front, Waist - 0.05f), new(roofFront, top), new(roofBack, top)))
            .Box(new(0, top, middle), new(2 * Side + 0.1f, 0.15f, roofFront - roofBack + 0.14f), roof, 0.07f)
            .Mirrored(side => side
                .Rod(new(Side, Waist - 0.07f, front), new(Side - 0.02f, top, roofFront), 0.055f, roof, 4)
                .Rod(new(Side, Waist - 0.07f, back), new(Side - 0.02f, top, roofBack), 0.065f, roof, 4)
                .Rod(new(Side, Waist - 0.07f, middle), new(Side - 0.01f, top, middle), 0.05f, roof, 4));
    }
}

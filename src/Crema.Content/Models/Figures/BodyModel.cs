/*
 * Builds the meshes of a figure's torso, arms and legs from its clothes and colours. Torso makes
 * trousers and shirt, then Wear lays one garment over them out of small shared pieces such as
 * Band, Bib and Skirt. Each mesh is cached under the values it is built from, so whatever else
 * comes to affect a shape must join its key. Lathe profiles are pairs of radius and height, and
 * the front is +z.
 */
using Crema.Shapes;

namespace Crema.Models;

/// <summary>The torso about the hips, and the limbs, which hang from their joints.</summary>
public static class BodyModel
{
    /// <summary>
    /// Shirt and bands must share this count so that their flat sides line up. A band's corners lie
    /// at 0.243 but its flats at only 0.243 * cos 18 = 0.231, so corners of the shirt, at 0.235,
    /// would poke through if the two were out of step.
    /// </summary>
    const int Sides = 10;

    /// <summary>
    /// Squeezes the depth of the whole torso, garment included, so a z of 0.25 in the pieces below
    /// ends up at 0.205.
    /// </summary>
    static readonly Vector3 Flattened = new(1, 1, 0.82f);
    static readonly Color White = Color.Hex(0xFFFDF6);
    static readonly Color Gold = Color.Hex(0xFFC92E);

    public static Mesh Torso(Clothes clothes) => Shape.Cached(clothes, m => m.At(default, default, Flattened, body =>
    {
        body.Lathe(default, clothes.Trousers, Sides, (0.12f, -0.07f), (0.21f, -0.02f), (0.225f, 0.05f))
            .Lathe(default, clothes.Shirt, Sides, (0.235f, 0.04f), (0.235f, 0.25f), (0.2f, 0.41f), (0.08f, 0.5f));
        // The result is dropped because the pieces are added to body itself.
        Wear(body, clothes.Garment, clothes.Shirt, clothes.Trim);
    }));

    /// <summary>
    /// The shoulder is at the origin and the sleeve rises 0.06 above it. The hand's ball reaches up
    /// to -0.22, into the sleeve's end at -0.25, so no gap shows.
    /// </summary>
    public static Mesh Arm(Color sleeve, Color skin) => Shape.Cached(("arm", sleeve, skin), m => m
        .Lathe(default, sleeve, 6, (0, -0.25f), (0.075f, -0.25f), (0.08f, -0.02f), (0.055f, 0.04f), (0, 0.06f))
        .Ball(new(0, -0.3f, 0), 0.08f, skin, 6));

    public static Mesh Leg(Color trousers) => Shape.Cached(("leg", trousers), m => m
        .Lathe(default, trousers, 6, (0.075f, -0.29f), (0.1f, 0))
        .Box(new(0, -0.305f, 0.035f), new(0.16f, 0.11f, 0.25f), White, 0.045f));

    /// <summary>
    /// Nested calls add the innermost piece first. A garment without a case of its own gets the
    /// last arm: a collar, a gold belt and a wide shell set behind the body.
    /// </summary>
    static Modeller Wear(Modeller m, Garment garment, Color shirt, Color trim) => garment switch
    {
        Garment.Hoodie => Bib(m, trim, 0.2f, 0.1f, 0.2f)
            .Ball(new(0, 0.42f, -0.19f), new Vector3(0.19f, 0.11f, 0.14f), shirt.Darker(0.12f), 7),
        Garment.Stripes => m.Repeat(3, (band, i) => Band(band, trim, 0.05f + i * 0.11f, 0.055f)),
        Garment.Dress => Band(Skirt(m, shirt), trim, 0.17f, 0.05f),
        Garment.Suit => Vee(m, White).Cutout(
            new(0, 0.27f, 0.25f), 0, trim, new(0, -0.1f), new(0.045f, -0.04f), new(0, 0.14f), new(-0.045f, -0.04f)),
        Garment.Dungarees => Band(Bib(m, trim, 0.24f, 0.1f, 0.38f), trim, 0, 0.17f),
        Garment.Apron => Apron(m, trim).Panel(new(0, 0.08f, 0.262f), new(0.16f, 0.09f), trim.Lighter(0.45f)),
        Garment.SailorCollar => Bow(Band(Collar(m, trim), trim, 0.05f, 0.06f), Color.Hex(0xE8453C)),
        Garment.Wrap => Band(Vee(Skirt(m, shirt), White), trim, 0.12f, 0.11f)
            .Box(new(0, 0.18f, -0.27f), new(0.26f, 0.17f, 0.1f), trim),
        Garment.BowTie => Bow(Band(Bib(m, White, 0.3f, -0.12f, 0.16f), White, 0.13f, 0.05f), trim),
        Garment.Scarf => m.Torus(new(0, 0.42f, 0), 0.19f, 0.07f, trim, 8, 4)
            .Box(new(0.09f, 0.27f, 0.24f), new(0.11f, 0.28f, 0.05f), trim),
        Garment.Pinafore => Apron(Skirt(m, shirt), trim).Lathe(default, trim, Sides, (0.35f, -0.14f), (0.31f, -0.08f)),
        Garment.Waistcoat => Bow(Vee(Band(m, trim, 0.02f, 0.33f), White), Gold),
        _ => Collar(Band(m, Gold, 0.08f, 0.06f), Gold)
            .Lathe(new(0, 0, -0.13f), trim, 8, (0, -0.22f), (0.33f, -0.22f), (0.2f, 0.42f), (0, 0.45f)),
    };

    /// <summary>
    /// The last point turns the top edge in to 0.2 to close it against the shirt. That works while
    /// the shirt is wider than 0.2, below y 0.41; the highest band here, the waistcoat's, ends at
    /// 0.35.
    /// </summary>
    static Modeller Band(Modeller m, Color color, float y, float height) =>
        m.Lathe(default, color, Sides, (0.243f, y), (0.243f, y + height), (0.2f, y + height + 0.01f));

    /// <summary>
    /// The block is measured up from its base, so top must be greater than bottom. The bow tie's
    /// bib, from -0.12 to 0.16, is 0.28 tall.
    /// </summary>
    static Modeller Bib(Modeller m, Color color, float width, float bottom, float top) =>
        m.Block(new(0, bottom, 0.215f), new(width, top - bottom, 0.08f), color);

    static Modeller Apron(Modeller m, Color color) => Band(Bib(m, color, 0.22f, 0.15f, 0.39f), color, 0.14f, 0.05f)
        .Block(new(0, -0.12f, 0.19f), new(0.36f, 0.3f, 0.135f), color, 0.04f);

    /// <summary>
    /// The top radius equals the shirt's 0.235 at that height, so the skirt flows out of it without
    /// a step.
    /// </summary>
    static Modeller Skirt(Modeller m, Color color) => m.Lathe(default, color, Sides, (0.33f, -0.12f), (0.235f, 0.17f));

    static Modeller Collar(Modeller m, Color color) => m.Lathe(default, color, Sides, (0.265f, 0.33f), (0.12f, 0.5f));

    static Modeller Vee(Modeller m, Color color) =>
        m.Cutout(new(0, 0.3f, 0.215f), 0.06f, color, new(0, -0.15f), new(0.11f, 0.12f), new(-0.11f, 0.12f));

    /// <summary>
    /// Each half starts 0.01 past the middle, so the two overlap at the knot instead of meeting in
    /// a bare point.
    /// </summary>
    static Modeller Bow(Modeller m, Color color) => m.Mirrored(side =>
        side.Cutout(new(0, 0.35f, 0.25f), 0.05f, color, new(-0.01f, 0), new(0.11f, -0.055f), new(0.11f, 0.055f)));
}

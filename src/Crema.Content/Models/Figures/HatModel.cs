/*
 * Adds a hat to the head that HeadModel is building, after the hair. Draw sets up one frame,
 * raised by 0.17 and tilted 24 degrees back, and the method for the chosen hat draws inside it, so
 * heights there count from the frame and not from the centre of the head. Lathe outlines are pairs
 * of radius and height, and a piece often starts at the pair where the last one ended, so the two
 * must change together.
 */
using Crema.Shapes;

namespace Crema.Models;

/// <summary>Hats, about the centre of the head, pushed back so that no brim hides the eyes from above.</summary>
public static class HatModel
{
    static readonly Color White = Color.Hex(0xFFFDF6);
    static readonly Color Gold = Color.Hex(0xFFC92E);
    static readonly Color Ruby = Color.Hex(0xE5324D);

    /// <summary>
    /// The discard turns the switch into a statement that a lambda without a result accepts.
    /// Hat.None falls to the last arm, which adds nothing.
    /// </summary>
    public static void Draw(Modeller head, Hat hat, Color color) =>
        head.At(new(0, 0.17f, -0.07f), new(-24, 0, 0), m => _ = hat switch
        {
            Hat.Cap => Cap(m, color),
            Hat.Sailor => Sailor(m, color),
            Hat.Headband => Headband(m, color),
            Hat.PaperHat => PaperHat(m, color),
            Hat.Beanie => Beanie(m, color),
            Hat.Toque => Toque(m, color),
            Hat.TopHat => TopHat(m, color),
            Hat.Crown => Crown(m, color),
            Hat.Headphones => Headphones(m, color),
            _ => m,
        });

    /// <summary>
    /// The peak is a flattened ball reaching z 0.27 + 0.19 = 0.46, well past the dome's front at
    /// 0.32; its rear half is hidden in the dome.
    /// </summary>
    static Modeller Cap(Modeller m, Color color) => m
        .Dome(new(0, -0.03f, 0), new(0.335f, 0.25f, 0.32f), color, 12)
        .Ball(new(0, -0.01f, 0.27f), new Vector3(0.23f, 0.03f, 0.19f), color.Darker(0.15f), 8)
        .At(new(0, 0.11f, 0.268f), new(-40, 0, 0), badge => badge
            .Cutout(default, 0, White, Outlines.Circle(0.065f, 8)));

    static Modeller Sailor(Modeller m, Color color) => m
        .Lathe(default, color, 12, (0.315f, -0.02f), (0.3f, 0.08f))
        .Lathe(default, White, 12, (0.3f, 0.08f), (0.35f, 0.14f), (0.29f, 0.2f), (0, 0.22f))
        .Ball(new(0, 0.25f, 0), 0.075f, color, 6);

    static Modeller Headband(Modeller m, Color color) => m
        .Lathe(default, color, 12, (0.335f, -0.04f), (0.285f, 0.075f), (0.2f, 0.08f))
        .At(new(0.15f, 0.1f, 0.2f), new(0, 30, 0), bow => bow.Mirrored(side => side
            .Ball(new(0.085f, 0.02f, 0), new Vector3(0.09f, 0.065f, 0.05f), color.Lighter(0.3f), 6)));

    /// <summary>
    /// The frame squeezes the round outline sideways: a radius of 0.33 becomes about 0.22 across
    /// but stays 0.33 from front to back, which gives the boat shape. The top dips from 0.21 at the
    /// edge to 0.17 in the middle.
    /// </summary>
    static Modeller PaperHat(Modeller m, Color color) => m.At(new(0, 0.05f, 0), default, new(0.68f, 1, 1), boat => boat
        .Lathe(default, color, 10, (0.33f, -0.04f), (0.325f, 0.09f))
        .Lathe(default, White, 10, (0.325f, 0.09f), (0.3f, 0.21f), (0, 0.17f)));

    static Modeller Beanie(Modeller m, Color color) => m
        .Dome(default, new(0.32f, 0.28f, 0.31f), color, 10)
        .Lathe(default, White, 10, (0.33f, -0.06f), (0.355f, 0), (0.31f, 0.06f))
        .Ball(new(0, 0.32f, 0), 0.09f, White, 6);

    static Modeller Toque(Modeller m, Color color) => m
        .Lathe(default, color, 10, (0.3f, 0), (0.27f, 0.13f))
        .Lathe(default, White, 10, (0.27f, 0.13f), (0.34f, 0.2f), (0.3f, 0.3f), (0.13f, 0.36f), (0, 0.37f))
        .Ball(new(0, 0.41f, 0), 0.07f, Ruby, 6);

    /// <summary>
    /// A gold hat gets a white band, because a gold one would not show on it.
    /// </summary>
    static Modeller TopHat(Modeller m, Color color) => m
        .Cylinder(new(0, 0.04f, 0), 0.34f, 0.03f, color, 12)
        .Lathe(default, color == Gold ? White : Gold, 10, (0.225f, 0.07f), (0.23f, 0.15f))
        .Lathe(default, color, 10, (0.23f, 0.15f), (0.255f, 0.36f), (0, 0.36f));

    /// <summary>
    /// The points start at 0.15, just under the rim at 0.17, so no gap shows at their feet.
    /// </summary>
    static Modeller Crown(Modeller m, Color color) => m
        .Lathe(default, color, 10, (0.24f, 0.04f), (0.25f, 0.17f), (0.2f, 0.17f))
        .Dome(new(0, 0.16f, 0), new(0.2f, 0.1f, 0.2f), Ruby, 8)
        .Around(5, (point, _) => point.Cone(new(0, 0.15f, 0.2f), 0.085f, 0, 0.21f, color, 4));

    /// <summary>
    /// One side is drawn and mirrored, so the last rod must end at x 0 for the halves of the band
    /// to meet. The cups sit at -0.21 to undo the frame's lift and tilt: that comes out near y
    /// -0.02 and z 0.015 on the head, over the ears that HeadModel places at -0.03 and 0.01.
    /// </summary>
    static Modeller Headphones(Modeller m, Color color) => m.Mirrored(side => side
        .Rod(new(0.31f, -0.21f, 0), new(0.42f, -0.21f, 0), 0.115f, color, 8)
        .Rod(new(0.39f, -0.15f, 0), new(0.35f, 0.13f, 0), 0.035f, color, 4)
        .Rod(new(0.36f, 0.11f, 0), new(0.17f, 0.28f, 0), 0.035f, color, 4)
        .Rod(new(0.18f, 0.275f, 0), new(0, 0.31f, 0), 0.035f, color, 4));
}

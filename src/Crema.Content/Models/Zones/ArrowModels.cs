/*
 * Builds both arrows once as static meshes: Chunky layers two flat cut-outs from Outline, and
 * Round turns one profile about the vertical axis.
 */
using Crema.Icons;
using Crema.Shapes;

namespace Crema.Models;

/// <summary>The two designs of the guide's arrow. Each points down, with its tip a little below the origin.</summary>
public static class ArrowModels
{
    const float TipDepth = 0.6f;

    public static readonly Mesh Chunky = Shape.Of(m => m.At(new(0, -TipDepth, 0), new(20, 45, 0), arrow => arrow
        .Cutout(default, 0.24f, Swatch.Gold, Outline(0))
        .Cutout(new(0, -0.11f, 0.02f), 0.2f, Swatch.Ink, Outline(0.07f))));

    public static readonly Mesh Round = Shape.Of(m => m.Shaded(Swatch.Latte, arrow => arrow
        .Lathe(new(0, -TipDepth, 0), Swatch.Green, 12, (0, 0), (0.5f, 0.75f), (0.2f, 0.75f), (0.2f, 1.4f), (0, 1.4f))));

    static Vector2[] Outline(float border)
    {
        // The factors keep the ink rim even once Chunky lowers it by 0.11. A border of 0.07 gives
        // a top of 1.382, so 1.272 after the shift, about 0.07 above the gold's 1.2.
        var (head, shaft, neck, top) = (0.5f + 2 * border, 0.22f + border, 0.62f + 2.5f * border, 1.2f + 2.6f * border);
        return
        [
            new(0, 0), new(head, neck), new(shaft, neck), new(shaft, top),
            new(-shaft, top), new(-shaft, neck), new(-head, neck),
        ];
    }
}

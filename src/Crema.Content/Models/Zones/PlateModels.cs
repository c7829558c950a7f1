using Crema.Shapes;

namespace Crema.Models;

/// <summary>The parts of a pay zone's plate, in its own x-y plane, whose unit is the gauge's length.</summary>
public static class PlateModels
{
    const float Half = 0.5f;
    const float FrameWidth = 0.075f;

    /// <summary>The side of the square that the frame draws round the plate.</summary>
    public const float OuterSide = 2 * (Half + FrameWidth);

    /// <summary>White corner brackets and a dash on each side.</summary>
    public static readonly Mesh Frame = Shape.Of(m => Lying(m, flat => flat.Around(4, (side, _) => side
        .Extrude(new(0, 0.022f, 0), 0, Color.White, Bracket())
        .Extrude(
            new(0, 0.022f, Half + FrameWidth / 2), 0, Color.White,
            Outlines.RoundedRectangle(new(0.24f, FrameWidth), FrameWidth / 2.1f, steps: 2)))));

    public static Mesh Field(Color color) => Shape.Cached(("plate field", color), m => Lying(m, flat => flat
        .Extrude(new(0, 0.01f, 0), 0, color, Outlines.RoundedRectangle(new(2 * Half + FrameWidth), 0.1f))));

    /// <summary>A square that fills the plate at a scale of <see cref="GaugeLayout.ShortSide"/>.</summary>
    public static Mesh Gauge(Color color) => Shape.Cached(("plate gauge", color), m => Lying(m, flat =>
    {
        const float side = 1 / GaugeLayout.ShortSide;
        flat.Tile(new(0, 0.016f, side / 2), new(side), color);
    }));

    /// <summary>A round mat with a white rim, on the floor plan.</summary>
    public static Mesh Mat(Color color, float radius) => Shape.Cached(("mat", color, radius), m => m
        .Disc(new(0, 0.035f, 0), radius - 0.08f, color, sides: 24)
        .Disc(new(0, 0.035f, 0), radius, Color.White, sides: 24, hole: radius - 0.08f));

    static void Lying(Modeller m, Action<Modeller> floorPlan) => m.At(default, new(-90, 0, 0), floorPlan);

    static Vector2[] Bracket()
    {
        const float outer = Half + FrameWidth;
        const float start = 0.24f;
        return
        [
            new(start, Half), new(start, outer), new(outer - 0.12f, outer), new(outer - 0.06f, outer - 0.016f),
            new(outer - 0.016f, outer - 0.06f), new(outer, outer - 0.12f), new(outer, start), new(Half, start),
            new(Half, Half - 0.04f), new(Half - 0.04f, Half),
        ];
    }
}

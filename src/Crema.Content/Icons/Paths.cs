using static System.FormattableString;

namespace Crema.Icons;

/// <summary>SVG path data for the usual shapes. Paths are joined by adding their strings.</summary>
public static class Paths
{
    public static string Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static string Ellipse(float x, float y, float rx, float ry) =>
        Invariant($"M{x - rx} {y}a{rx} {ry} 0 0 1 {2 * rx} 0a{rx} {ry} 0 0 1 {-2 * rx} 0z");

    /// <summary>A rectangle from its top-left corner, with round corners.</summary>
    public static string Box(float x, float y, float width, float height, float radius = 0)
    {
        var corner = Invariant($"a{radius} {radius} 0 0 1");
        float across = width - 2 * radius, down = height - 2 * radius;
        return Invariant($"M{x + radius} {y}h{across}{corner} {radius} {radius}v{down}{corner} {-radius} {radius}")
            + Invariant($"h{-across}{corner} {-radius} {-radius}v{-down}{corner} {radius} {-radius}z");
    }

    public static string Polygon(params IEnumerable<Vector2> corners) =>
        $"M{string.Join('L', corners.Select(corner => Invariant($"{corner.X:0.##} {corner.Y:0.##}")))}z";

    /// <summary>A star with one point straight up.</summary>
    public static string Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(Enumerable.Range(0, 2 * points)
            .Select(i => Polar(x, y, i % 2 == 0 ? outer : inner, 180f * i / points)));

    /// <summary>Wedges around a point, as wide as the gaps between them.</summary>
    public static string Rays(float x, float y, float radius, int count) =>
        string.Concat(Enumerable.Range(0, count).Select(i => Polygon(
            new Vector2(x, y), Polar(x, y, radius, 360f * i / count), Polar(x, y, radius, 360 * (i + 0.5f) / count))));

    /// <summary>The point at a distance from another, so many degrees clockwise from straight up.</summary>
    public static Vector2 Polar(float x, float y, float distance, float degrees) =>
        new(x + distance * float.SinPi(degrees / 180), y - distance * float.CosPi(degrees / 180));
}

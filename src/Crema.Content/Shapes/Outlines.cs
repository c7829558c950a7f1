/*
 * Computes corners in order round the origin, without repeating the first at the end. Star and
 * Circle share Polar, which starts at (0, radius) and turns towards +x, while RoundedRectangle
 * starts on the +x side and turns towards +y.
 */
namespace Crema.Shapes;

/// <summary>Common outlines about the origin, to extrude or cut out.</summary>
public static class Outlines
{
    public static Vector2[] Star(int points, float radius, float innerRadius) =>
        Polar(points * 2, i => i % 2 == 0 ? radius : innerRadius);

    public static Vector2[] Circle(float radius, int sides = 12) => Polar(sides, _ => radius);

    public static Vector2[] RoundedRectangle(Vector2 size, float radius, int steps = 3)
    {
        // The radius must be at most half the shorter side, since a negative core would swap the
        // corners over.
        var core = size / 2 - new Vector2(radius);
        var outline = new Vector2[4 * (steps + 1)];
        for (var i = 0; i < outline.Length; i++)
        {
            var quarter = i / (steps + 1);
            var (y, x) = float.SinCosPi((float)(i - quarter) / steps / 2);
            outline[i] = core * new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1) + new Vector2(x, y) * radius;
        }
        return outline;
    }

    static Vector2[] Polar(int count, Func<int, float> radius) =>
    [
        .. Enumerable.Range(0, count)
            .Select(i => new Vector2(float.SinPi(2f * i / count), float.CosPi(2f * i / count)) * radius(i)),
    ];
}

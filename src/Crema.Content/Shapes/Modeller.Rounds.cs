namespace Crema.Shapes;

public sealed partial class Modeller
{
    const int DefaultSides = 12;

    /// <summary>Bends sharper than about 55 degrees stay edges; gentler ones are shaded as curves.</summary>
    const float SmoothBend = 0.57f;

    /// <summary>Spins a profile of (radius, height) points, given from the bottom up, round the y axis.</summary>
    public Modeller Lathe(Vector3 foot, Color color, int sides, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        var first = vertices.Count;
        for (var i = 0; i < profile.Length; i++)
        {
            var below = Outward(profile, Math.Max(i - 1, 0));
            var above = Outward(profile, Math.Min(i, profile.Length - 2));
            var isSmooth = Vector2.Dot(below, above) > SmoothBend;
            if (!isSmooth)
                Ring(foot, profile[i], below, color, sides);
            Ring(foot, profile[i], isSmooth ? below + above : above, color, sides);
        }
        Stitch(first, sides);
        return this;
    }

    /// <summary>A cylinder that stands on <paramref name="foot"/>, its upper rim softened by <paramref name="bevel"/>.</summary>
    public Modeller Cylinder(
        Vector3 foot, float radius, float height, Color color, int sides = DefaultSides, float bevel = 0) => bevel > 0
        ? Lathe(foot, color, sides, (0, 0), (radius, 0), (radius, height - bevel), (radius - bevel, height), (0, height))
        : Cone(foot, radius, radius, height, color, sides);

    public Modeller Cone(
        Vector3 foot, float radius, float topRadius, float height, Color color, int sides = DefaultSides) => topRadius > 0
        ? Lathe(foot, color, sides, (0, 0), (radius, 0), (topRadius, height), (0, height))
        : Lathe(foot, color, sides, (0, 0), (radius, 0), (0, height));

    /// <summary>A flat circle that faces up, or a flat ring when it has a hole.</summary>
    public Modeller Disc(Vector3 center, float radius, Color color, int sides = DefaultSides, float hole = 0) =>
        Lathe(center, color, sides, (radius, 0), (hole, 0));

    /// <summary>A ball of about <paramref name="sides"/> squared triangles.</summary>
    public Modeller Ball(Vector3 center, float radius, Color color, int sides = DefaultSides) =>
        Ball(center, new Vector3(radius), color, sides);

    /// <summary>A ball with a radius of its own along each axis.</summary>
    public Modeller Ball(Vector3 center, Vector3 radii, Color color, int sides = DefaultSides) =>
        At(center, default, radii, _ => Sweep(default, 0, 1, -0.5f, 0.5f, color, sides, Math.Max(sides / 2, 3)));

    /// <summary>The upper half of a ball, open below.</summary>
    public Modeller Dome(Vector3 foot, Vector3 radii, Color color, int sides = DefaultSides) =>
        At(foot, default, radii, _ => Sweep(default, 0, 1, 0, 0.5f, color, sides, Math.Max(sides / 4, 2)));

    /// <summary>A ring that lies flat.</summary>
    public Modeller Torus(
        Vector3 center, float radius, float thickness, Color color, int sides = DefaultSides, int rounds = 6) =>
        Sweep(center, radius, thickness, -0.5f, 1.5f, color, sides, rounds);

    /// <summary>A cylinder from one point to another.</summary>
    public Modeller Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6) =>
        Along(from, to, _ => Cylinder(default, radius, Vector3.Distance(from, to), color, sides));

    /// <summary>A rod with round ends, which reach one radius beyond its points.</summary>
    public Modeller Capsule(Vector3 from, Vector3 to, float radius, Color color, int sides = 8)
    {
        var (length, shoulder) = (Vector3.Distance(from, to), radius * 0.7071f);
        return Along(from, to, _ => Lathe(
            default, color, sides,
            (0, -radius), (shoulder, -shoulder), (radius, 0),
            (radius, length), (shoulder, length + shoulder), (0, length + radius)));
    }

    static Vector2 Outward(ReadOnlySpan<(float Radius, float Y)> profile, int segment) => new Vector2(
        profile[segment + 1].Y - profile[segment].Y, profile[segment].Radius - profile[segment + 1].Radius).Normalized();

    Modeller Along(Vector3 from, Vector3 to, Action<Modeller> upright) => With(
        Matrix4x4.CreateFromQuaternion(Rotations.Look(to - from) * Rotations.Euler(90, 0, 0))
        * Matrix4x4.CreateTranslation(from),
        upright);

    /// <summary>Spins an arc, whose ends are given in half turns from the horizontal, round the y axis.</summary>
    Modeller Sweep(Vector3 center, float offset, float radius, float from, float to, Color color, int sides, int steps)
    {
        var first = vertices.Count;
        for (var i = 0; i <= steps; i++)
        {
            var (up, outward) = float.SinCosPi(float.Lerp(from, to, (float)i / steps));
            Ring(center, (offset + outward * radius, up * radius), new Vector2(outward, up), color, sides);
        }
        Stitch(first, sides);
        return this;
    }

    void Ring(Vector3 center, (float Radius, float Y) point, Vector2 normal, Color color, int sides)
    {
        normal = point.Radius == 0 && MathF.Abs(normal.Y) > 2 * MathF.Abs(normal.X) ? normal with { X = 0 } : normal;
        for (var i = 0; i < sides; i++)
        {
            var (x, z) = float.SinCosPi((2f * i + 1) / sides);
            AddVertex(
                center + new Vector3(x * point.Radius, point.Y, z * point.Radius),
                new Vector3(x * normal.X, normal.Y, z * normal.X),
                color);
        }
    }
}

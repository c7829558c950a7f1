namespace Crema.Tests;

/// <summary>The floor that an obstacle takes, as a convex outline in the world.</summary>
sealed record Footprint(Vector2[] Corners)
{
    const float ThickestWall = 0.5f;

    public static Footprint Of(NavObstacle obstacle) => new(Array.ConvertAll(obstacle.Outline, corner =>
        (obstacle.Object.Position + Vector3.Transform(corner.AtHeight(), obstacle.Object.Rotation)).XZ()));

    public Vector2 Min => Corners.Aggregate(Vector2.Min);

    public Vector2 Max => Corners.Aggregate(Vector2.Max);

    /// <summary>Walls are thin; what else the building keeps walkers from is an ornament.</summary>
    public string Name => $"{(MathF.Min(Max.X - Min.X, Max.Y - Min.Y) < ThickestWall ? "wall" : "ornament")} " +
        $"from {CafeStates.Rounded(Min)} to {CafeStates.Rounded(Max)}";

    /// <summary>Whether a point lies inside, whichever way round the corners run.</summary>
    public bool Contains(Vector2 point)
    {
        var (left, right) = (false, false);
        for (var i = 0; i < Corners.Length; i++)
        {
            var (a, b) = (Corners[i], Corners[(i + 1) % Corners.Length]);
            var side = Cross(b - a, point - a);
            left |= side > 0;
            right |= side < 0;
        }

        return !(left && right);
    }

    /// <summary>How far a point is from the outline; 0 inside it.</summary>
    public float DistanceTo(Vector2 point)
    {
        if (Contains(point))
            return 0;

        var nearest = float.PositiveInfinity;
        for (var i = 0; i < Corners.Length; i++)
        {
            var (a, b) = (Corners[i], Corners[(i + 1) % Corners.Length]);
            var along = Math.Clamp(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector2.Distance(point, a + (b - a) * along));
        }

        return nearest;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}

namespace Crema.Scenes;

/// <summary>What the standard vectors lack for a game played on a floor.</summary>
public static class Vectors
{
    /// <summary>The point on the floor plan.</summary>
    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>A point of the floor plan in space.</summary>
    public static Vector3 AtHeight(this Vector2 v, float y = 0) => new(v.X, y, v.Y);

    /// <summary>The direction, or zero for a vector that has none.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > 1e-12f ? v / v.Length() : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() > 1e-12f ? v / v.Length() : default;

    /// <summary>A step towards a target that never passes it.</summary>
    public static Vector3 MoveTowards(this Vector3 from, Vector3 target, float step) =>
        Vector3.Distance(from, target) <= step ? target : from + (target - from).Normalized() * step;
}

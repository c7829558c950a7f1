/*
 * Captures a placement as a value, so a blend keeps its starting point while the object itself
 * moves.
 */
namespace Module.Util.SimpleTF;

/// <summary>An object's world position, world rotation and local scale at one moment.</summary>
readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Placement Of(SceneObject source) => new(source.Position, source.Rotation, source.LocalScale);

    /// <summary>
    /// Weight 0 gives this placement and 1 gives the end. It is not clamped here, so 1.2 overshoots
    /// by a fifth.
    /// </summary>
    public Placement Towards(Placement end, float weight) => new(
        Vector3.Lerp(Position, end.Position, weight),
        Quaternion.Lerp(Rotation, end.Rotation, weight),
        Vector3.Lerp(Scale, end.Scale, weight));

    public void ApplyTo(SceneObject target, EOption parts)
    {
        if (parts.HasFlag(EOption.Position))
            target.Position = Position;
        if (parts.HasFlag(EOption.Rotation))
            target.Rotation = Rotation;
        if (parts.HasFlag(EOption.Scale))
            target.LocalScale = Scale;
    }
}

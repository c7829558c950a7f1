namespace Crema.Physics;

/// <summary>A box of any height that tells the components on its object when a body enters or leaves.</summary>
public sealed class TriggerVolume : Tracked<TriggerVolume>
{
    readonly List<(TriggerBody Body, int Appearance)> inside = [];

    /// <summary>Width (x) and depth (z) in the object's space: the box turns and scales with it.</summary>
    public required Vector2 Size { get; set; }

    public Vector2 Center { get; set; }

    /// <summary>How far the volume reaches beyond its box all round, which rounds its corners; a box of no size is a disc.</summary>
    public float Rounding { get; init; }

    /// <summary>The bits of <see cref="TriggerBody.Kind"/> that this volume reacts to.</summary>
    public int Notices { get; init; } = 1;

    /// <summary>How far a point is from the volume on the floor plan; 0 inside it.</summary>
    public float DistanceTo(Vector3 point)
    {
        ref readonly var matrix = ref Object.WorldMatrix;
        var offset = (point - Vector3.Transform(Center.AtHeight(), matrix)).XZ();
        var beyond = new Vector2(
            Beyond(offset, new Vector2(matrix.M11, matrix.M13), Size.X),
            Beyond(offset, new Vector2(matrix.M31, matrix.M33), Size.Y));
        return MathF.Max(0, beyond.Length() - Rounding);
    }

    /// <summary>Whether a body of a radius that stands at a point reaches into the volume.</summary>
    public bool Overlaps(Vector3 point, float radius) => DistanceTo(point) < radius;

    internal bool Holds(TriggerBody body)
    {
        foreach (var entry in inside)
        {
            if (entry.Body == body)
                return entry.Appearance == body.Appearance;
        }
        return false;
    }

    internal void Cross(TriggerBody body, bool isEntering)
    {
        for (var i = inside.Count - 1; i >= 0; i--)
        {
            if (inside[i].Body == body || !inside[i].Body.IsLive)
                inside.RemoveAt(i);
        }
        if (isEntering)
            inside.Add((body, body.Appearance));

        var components = Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (!components[i].IsLive)
                continue;

            if (isEntering)
                components[i].OnTriggerEnter(body.Object);
            else
                components[i].OnTriggerExit(body.Object);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        inside.Clear();
    }

    static float Beyond(Vector2 offset, Vector2 axis, float size)
    {
        var scale = axis.Length();
        return scale > 0 ? Math.Max(0, MathF.Abs(Vector2.Dot(offset, axis)) / scale - size * scale / 2) : offset.Length();
    }
}

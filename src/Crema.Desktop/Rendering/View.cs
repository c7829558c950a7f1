namespace Crema.Desktop;

/// <summary>The camera and the sun of one frame. Both cast parallel rays, so each is a single direction.</summary>
internal readonly struct View(Camera camera, Lighting lighting)
{
    /// <summary>A lower sun or camera would stretch the lit ground without end.</summary>
    const float FlattestSlope = 0.2f;

    readonly Matrix4x4 culling = camera.CullingMatrix ?? camera.ViewProjection;

    public Camera Camera => camera;

    public Lighting Lighting => lighting;

    public Vector3 Forward { get; } = camera.Object.Forward;

    public Vector3 Sunlight { get; } = Vector3.Normalize(lighting.SunDirection);

    /// <summary>How far a shadow moves along the ground for each metre of height.</summary>
    public Vector3 ShadowPerHeight { get; } = RunPerDrop(Vector3.Normalize(lighting.SunDirection));

    /// <summary>The step along a ray that goes down by one metre.</summary>
    public static Vector3 RunPerDrop(Vector3 ray) =>
        ray with { Y = 0 } / Math.Max(-ray.Y, FlattestSlope) - Vector3.UnitY;

    public static bool Overlaps(in Bounds bounds, in Matrix4x4 toClipSpace)
    {
        var (min, max) = bounds.Transformed(toClipSpace);
        return min.X <= 1 && min.Y <= 1 && max.X >= -1 && max.Y >= -1;
    }

    public Matrix4x4 Culling => culling;

    public bool Shows(in Bounds bounds) => Overlaps(bounds, culling);

    public bool ShowsShadowOf(in Bounds bounds)
    {
        var reach = ShadowPerHeight * Math.Max(bounds.Max.Y, 0);
        return Shows(bounds.Including(bounds.Min + reach with { Y = -bounds.Min.Y }).Including(bounds.Max + reach));
    }
}

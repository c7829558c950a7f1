namespace Crema.Graphics;

/// <summary>An orthographic view along its object's forward axis.</summary>
public sealed class Camera : Tracked<Camera>
{
    const float NearClip = -30;
    const float FarClip = 120;

    /// <summary>The camera that the window shows, if any.</summary>
    public static Camera? Main => Live.IsEmpty ? null : Live[0];

    /// <summary>Half the height of the view in world units, in a window that is wider than tall.</summary>
    public float OrthographicSize { get; set; } = 7;

    /// <summary>A narrow window shows more height rather than less width than this share of the size.</summary>
    public float NarrowestAspect { get; init; } = 0.8f;

    /// <summary>Half the width and height of the view in world units.</summary>
    public Vector2 HalfView
    {
        get
        {
            var aspect = World.ScreenSize.X / Math.Max(World.ScreenSize.Y, 1);
            return new Vector2(aspect, 1) * OrthographicSize * Math.Max(1, NarrowestAspect / aspect);
        }
    }

    /// <summary>World space to view space: x right, y up, z into the screen.</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Object.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation));

    /// <summary>World space to clip space: x and y from -1 to 1, z from 0 (near) to 1 (far).</summary>
    public Matrix4x4 ViewProjection =>
        ViewMatrix * Matrix4x4.CreateOrthographicLeftHanded(HalfView.X * 2, HalfView.Y * 2, NearClip, FarClip);

    /// <summary>Replaces <see cref="ViewProjection"/> in deciding what is worth drawing.</summary>
    public Matrix4x4? CullingMatrix { get; set; }

    /// <summary>Whether a point is inside the view or on its edge.</summary>
    public bool Sees(Vector3 point) => Vector3.Transform(point, CullingMatrix ?? ViewProjection)
        is { X: >= -1 and <= 1, Y: >= -1 and <= 1, Z: >= 0 and <= 1 };

    /// <summary>Pixels from the bottom-left corner, with the distance along the view in z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, ViewMatrix);
        return new Vector3((seen.XY() / HalfView + Vector2.One) / 2 * World.ScreenSize, seen.Z);
    }
}

namespace Crema.Desktop;

/// <summary>What a graphic inherits from above: its way to clip space, its opacity and its brightness.</summary>
internal readonly record struct Pen(Matrix4x4 ToClip, Vector2 TargetPixels, float Opacity = 1, float Brightness = 1)
{
    /// <summary>The part of the graphic that is drawn.</summary>
    public FillCut Cut { get; init; } = FillCut.Whole;

    /// <summary>Pixels per unit, averaged over the two axes of a plane seen at a slant.</summary>
    public float PixelScale =>
        MathF.Sqrt(MathF.Abs(ToClip.M11 * ToClip.M22 - ToClip.M12 * ToClip.M21) * TargetPixels.X * TargetPixels.Y)
        / (2 * ToClip.M44);

    public Pen Within(Matrix4x4 local) => this with { ToClip = local * ToClip };

    /// <summary>A colour as the shader takes it: multiplied by its alpha.</summary>
    public Vector4 Premultiply(Color color) =>
        new Vector4(new Vector3(color.R, color.G, color.B) * Brightness, 1) * (color.A * Opacity);

    /// <summary>The upright box around a rectangle, in the target's pixels.</summary>
    public Rect ToPixels(Rect rect)
    {
        Vector2 from = ToPixel(rect.Min), to = ToPixel(rect.Max);
        return new Rect(Vector2.Min(from, to), Vector2.Max(from, to));
    }

    Vector2 ToPixel(Vector2 point) => (Vector2.Transform(point, ToClip) + Vector2.One) / 2 * TargetPixels;
}

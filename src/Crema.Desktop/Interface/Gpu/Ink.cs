namespace Crema.Desktop;

/// <summary>
/// How the shader fills a quad. It reads a value, a texel or the depth inside a rounded box, and turns that into
/// coverage along a ramp. So pictures, glyphs, cards, rings and shadows all share one draw call.
/// </summary>
/// <param name="Shape">Half the box's size and its corner radius; zero to read the texture instead.</param>
/// <param name="Ramp">The value at which coverage is half, the ramp's slope, and where coverage ends again.</param>
internal readonly record struct Ink(Vector3 Shape, Vector3 Ramp)
{
    const float Never = 1e6f;

    /// <summary>The ramp that leaves texels as they are.</summary>
    public static readonly Ink Picture = Field(edge: 0.5f, slope: 1);

    public static Ink Field(float edge, float slope) => new(Vector3.Zero, new Vector3(edge, slope, Never));

    public static Ink Box(Vector2 size, float radius, float softness, float? ring)
    {
        var half = Vector2.Max(size / 2, new Vector2(softness / 100));
        var corner = Math.Clamp(radius, 0, MathF.Min(half.X, half.Y));
        return new Ink(new Vector3(half, corner), new Vector3(0, 1 / softness, ring ?? Never));
    }
}

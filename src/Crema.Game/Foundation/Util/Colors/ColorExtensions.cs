/*
 * Combines and measures float colours channel by channel. Lerp, Min and Max work on four-component
 * vectors and finish in OpaqueUnless, which settles alpha. The packed forms call these methods
 * with channels from 0 to 255, so blending, bounds and measures must not assume a white of 1;
 * Complementary does assume it.
 */
namespace Module.Util;

/// <summary>Colour arithmetic. Where <c>isRGBA</c> is false, alpha takes no part.</summary>
public static partial class ColorExtensions
{
    public static Color Complementary(this Color color) => new(1 - color.R, 1 - color.G, 1 - color.B, color.A);

    public static Color Lerp(Color c1, Color c2, float t, bool isRGBA) =>
        LerpUnclamped(c1, c2, Math.Clamp(t, 0, 1), isRGBA);

    /// <summary>
    /// A factor outside 0 to 1 runs past the ends: from 0.2 to 0.6 at 2 gives 1.0.
    /// </summary>
    public static Color LerpUnclamped(Color c1, Color c2, float t, bool isRGBA) =>
        OpaqueUnless(isRGBA, c1.ToVector() + (c2.ToVector() - c1.ToVector()) * t);

    public static Color Min(Color a, Color b, bool isRGBA) =>
        OpaqueUnless(isRGBA, Vector4.Min(a.ToVector(), b.ToVector()));

    public static Color Max(Color a, Color b, bool isRGBA) =>
        OpaqueUnless(isRGBA, Vector4.Max(a.ToVector(), b.ToVector()));

    /// <summary>
    /// Without isRGBA the colour's own alpha stays, unlike in Min and Max, which make it 1.
    /// </summary>
    public static Color Clamp(this Color color, Color min, Color max, bool isRGBA) => new(
        MathUtil.Clamp(color.R, min.R, max.R),
        MathUtil.Clamp(color.G, min.G, max.G),
        MathUtil.Clamp(color.B, min.B, max.B),
        isRGBA ? MathUtil.Clamp(color.A, min.A, max.A) : color.A);

    public static Color Clamp01(this Color color, bool isRGBA) => color.Clamp(Color.Clear, Color.White, isRGBA);

    public static float MaxChannel(this Color c, bool isRGBA) =>
        Math.Max(Math.Max(c.R, c.G), isRGBA ? Math.Max(c.B, c.A) : c.B);

    public static float MinChannel(this Color c, bool isRGBA) =>
        Math.Min(Math.Min(c.R, c.G), isRGBA ? Math.Min(c.B, c.A) : c.B);

    /// <summary>
    /// Passing false keeps alpha out: 0.2, 0.4 and 0.8 give (0.8 + 0.2) / 2 = 0.5.
    /// </summary>
    public static float GetLightness(this Color c) => (c.MaxChannel(false) + c.MinChannel(false)) / 2;

    public static float GetAverage(this Color c) => (c.R + c.G + c.B) * 0.33333334f;

    /// <summary>
    /// The weights here and in the three variants below add up to 1, so a grey keeps its value.
    /// </summary>
    public static float GetLuminosity(this Color c) => 0.21f * c.R + 0.72f * c.G + 0.07f * c.B;

    public static float GetLuminosity_BT709(this Color c) => 0.2125f * c.R + 0.7154f * c.G + 0.0721f * c.B;

    public static float GetLuminosity_RMY(this Color c) => 0.5f * c.R + 0.419f * c.G + 0.081f * c.B;

    public static float GetLuminosity_Y(this Color c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;

    static Color OpaqueUnless(bool isRGBA, Vector4 channels) => Color.From(isRGBA ? channels : channels with { W = 1 });
}

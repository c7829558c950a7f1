/*
 * Applies the float colour arithmetic to byte colours: Widen lifts the channels to floats, the
 * float method of the same name does the work, and Pack or a cast brings the result back to bytes.
 * Complementary alone works on the bytes directly.
 */
namespace Module.Util;

// The same arithmetic on byte values, with every result truncated.
public static partial class ColorExtensions
{
    /// <summary>
    /// Flipping the bits of a byte equals 255 minus its value, so 200 becomes 55. The cast drops
    /// the upper bits that the int result of ~ carries.
    /// </summary>
    public static Color32 Complementary(this Color32 color) =>
        new((byte)~color.R, (byte)~color.G, (byte)~color.B, color.A);

    public static Color32 Lerp(Color32 c1, Color32 c2, float t, bool isRGBA) =>
        Pack(Lerp(c1.Widen(), c2.Widen(), t, isRGBA), isRGBA);

    public static Color32 Min(Color32 a, Color32 b, bool isRGBA) => Pack(Min(a.Widen(), b.Widen(), isRGBA), isRGBA);

    public static Color32 Max(Color32 a, Color32 b, bool isRGBA) => Pack(Max(a.Widen(), b.Widen(), isRGBA), isRGBA);

    /// <summary>
    /// Alpha is kept whatever isRGBA says, because the float Clamp has already left it as it was;
    /// passing isRGBA on would turn it into 255.
    /// </summary>
    public static Color32 Clamp(this Color32 color, Color32 min, Color32 max, bool isRGBA) =>
        Pack(color.Widen().Clamp(min.Widen(), max.Widen(), isRGBA), keepsAlpha: true);

    public static byte MaxChannel(this Color32 c, bool isRGBA) => (byte)c.Widen().MaxChannel(isRGBA);

    public static byte MinChannel(this Color32 c, bool isRGBA) => (byte)c.Widen().MinChannel(isRGBA);

    public static byte GetLightness(this Color32 c) => (byte)c.Widen().GetLightness();

    public static byte GetAverage(this Color32 c) => (byte)c.Widen().GetAverage();

    public static byte GetLuminosity(this Color32 c) => (byte)c.Widen().GetLuminosity();

    public static byte GetLuminosity_BT709(this Color32 c) => (byte)c.Widen().GetLuminosity_BT709();

    public static byte GetLuminosity_RMY(this Color32 c) => (byte)c.Widen().GetLuminosity_RMY();

    public static byte GetLuminosity_Y(this Color32 c) => (byte)c.Widen().GetLuminosity_Y();

    /// <summary>The byte values as floats, still from 0 to 255.</summary>
    static Color Widen(this Color32 color) => new(color.R, color.G, color.B, color.A);

    /// <summary>
    /// The casts cut fractions off, so 20.5 becomes 20.
    /// </summary>
    static Color32 Pack(Color c, bool keepsAlpha) =>
        new((byte)c.R, (byte)c.G, (byte)c.B, keepsAlpha ? (byte)c.A : byte.MaxValue);
}

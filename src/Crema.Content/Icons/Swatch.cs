/*
 * Holds the palette that the icons and the particle effects share, and turns a colour into a
 * two-tone paint for icon shapes. A value changed here recolours everything that names it, once
 * the static sprites and styles are built again at the next start.
 */
namespace Crema.Icons;

/// <summary>The colours of the interface and its icons.</summary>
public static class Swatch
{
    /// <summary>Dark roast: outlines and text.</summary>
    public static readonly Color Ink = Color.Hex(0x4A2C22);

    public static readonly Color Cocoa = Color.Hex(0x96694F);
    public static readonly Color Caramel = Color.Hex(0xD99A5B);
    public static readonly Color Latte = Color.Hex(0xF6E2C4);
    /// <summary>
    /// CarModel keeps private copies of this value and of Gold, so a change here does not reach the
    /// cars.
    /// </summary>
    public static readonly Color Cream = Color.Hex(0xFFF8EA);
    public static readonly Color White = Color.White;
    public static readonly Color Steel = Color.Hex(0xB7C3D3);
    public static readonly Color Slate = Color.Hex(0x66738C);
    public static readonly Color Red = Color.Hex(0xF4574D);
    public static readonly Color Orange = Color.Hex(0xFF9526);
    public static readonly Color Gold = Color.Hex(0xFFC92E);
    public static readonly Color Green = Color.Hex(0x55C93F);
    public static readonly Color Teal = Color.Hex(0x1FB59B);
    public static readonly Color Blue = Color.Hex(0x38A5F5);
    public static readonly Color Purple = Color.Hex(0x9B6BF2);
    public static readonly Color Pink = Color.Hex(0xFF80AE);
    public static readonly Color Skin = Color.Hex(0xFFCFA3);

    /// <summary>The colour lit from above.</summary>
    public static Paint Lit(this Color color) => new(color.Lighter(0.3f), color);
}

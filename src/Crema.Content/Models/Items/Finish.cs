/*
 * Holds the fixed palette that the models of items, garbage, goods and stations draw from, along
 * with one glossy material. The model classes import it with a static using and name the colours
 * directly, so a changed value recolours each mesh that uses it. Colours that differ from cafe to
 * cafe are taken from CafeTheme instead.
 */
namespace Crema.Models;

/// <summary>The colours of materials that look the same in every cafe.</summary>
public static class Finish
{
    /// <summary>
    /// The digits pair up as red, green and blue: 0xFFFBF2 is 255, 251 and 242.
    /// </summary>
    public static readonly Color Paper = Color.Hex(0xFFFBF2);
    public static readonly Color Cream = Color.Hex(0xFFEBC8);
    public static readonly Color Kraft = Color.Hex(0xDDA96B);
    public static readonly Color Coffee = Color.Hex(0x6B3A22);
    public static readonly Color Caramel = Color.Hex(0xC9833F);
    public static readonly Color Steel = Color.Hex(0xD3DCE6);
    public static readonly Color Iron = Color.Hex(0x394154);
    public static readonly Color Gold = Color.Hex(0xFFC93C);
    public static readonly Color Copper = Color.Hex(0xE08A52);
    public static readonly Color Marble = Color.Hex(0xF7F4F0);
    public static readonly Color Ice = Color.Hex(0xCDEFFB);
    public static readonly Color Red = Color.Hex(0xEA4747);
    public static readonly Color Orange = Color.Hex(0xFF9A3C);
    public static readonly Color Lemon = Color.Hex(0xFFE772);
    public static readonly Color Leaf = Color.Hex(0x6DBB4F);
    public static readonly Color Pine = Color.Hex(0x2E7D55);
    public static readonly Color Mint = Color.Hex(0x8FE6CB);
    public static readonly Color Teal = Color.Hex(0x21A894);
    public static readonly Color Navy = Color.Hex(0x28508F);
    public static readonly Color Violet = Color.Hex(0x6A44B8);
    public static readonly Color Lilac = Color.Hex(0xC5A6F5);
    public static readonly Color Pink = Color.Hex(0xFF9EC0);
    public static readonly Color Neon = Color.Hex(0x5CF2FF);

    /// <summary>What a shape is multiplied by at its foot, where little light reaches.</summary>
    public static readonly Color Foot = Color.Hex(0xB9B2C4);

    /// <summary>
    /// Only the gloss is set, so the other settings keep the defaults of Material.
    /// </summary>
    public static readonly Material Enamel = new() { Gloss = 0.6f };
}

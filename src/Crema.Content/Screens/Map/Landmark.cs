/*
 * Pairs a picture with a ground colour for each cafe style. The pairs are drawn once, when the
 * type is first used, and then shared. The map looks one up by style, tints a country's patch with
 * its colour and sets the picture on it three times; a cafe's logo takes only the picture, so a
 * changed drawing shows in both.
 */
using Crema.Cafes;
using Crema.Icons;
using static Crema.Icons.Swatch;

namespace Crema.Screens;

/// <summary>What a cafe's country is known for, and the colour of its ground on the map.</summary>
public sealed record Landmark(Sprite Picture, Color Ground)
{
    /// <summary>
    /// In a drawing y runs down, unlike widget positions, and later shapes cover earlier ones: the
    /// crown reaches y = 68 (38 + 30) and hides the top of the trunk, which starts at 58.
    /// </summary>
    static readonly Landmark Park = new(
        new Drawing().Box(44, 58, 12, 34, 4, Cocoa).Circle(50, 38, 30, Green.Lit()).Shade("M0 52Q50 70 100 40V99H0z")
            .Sticker(),
        Color.Hex(0xC2EA88));

    static readonly Landmark Lighthouse = new(
        new Drawing().Fill("M39 36H61L68 91H32z", White).Inlay("M0 47H100V60H0zM0 73H100V85H0z", Red)
            .Box(40, 20, 20, 16, 2, Gold.Lit()).Box(33, 33, 34, 6, 3, Slate).Fill("M35 21 50 8 65 21z", Red).Sticker(),
        Color.Hex(0xF8E3AE));

    static readonly Landmark Blossom = new(
        new Drawing().Line("M50 88V56L36 44M50 62 66 46", Cocoa, 9).Circle(30, 42, 19, Pink).Circle(70, 42, 19, Pink)
            .Circle(50, 30, 22, Pink.Lit()).Circle(44, 26, 3, White).Circle(72, 44, 3, White).Sticker(),
        Color.Hex(0xF6D2DC));

    static readonly Landmark Cactus = new(
        new Drawing().Line("M24 38V52Q24 62 50 62M76 28V42Q76 52 50 52", Teal, 14).Line("M50 20V82", Teal.Lit(), 21)
            .Shine("M46 22V44").Sticker(),
        Color.Hex(0xF2C078));

    static readonly Landmark Mountain = new(
        new Drawing().Fill("M48 86 72 38 93 86z", Steel).Fill("M7 86 42 14 78 86z", Slate.Lit())
            .Inlay("M0 0H100V44L56 40 48 52 39 42 28 50 0 44z", White).Sticker(),
        Color.Hex(0xEEF6FC));

    static readonly Landmark Lollipop = new(
        new Drawing().Line("M50 60V89", White, 8).Circle(50, 37, 28, Pink.Lit())
            .Line("M50 37a5 5 0 0 1 8 4a10 10 0 0 1-19 0a15 15 0 0 1 28-12", White, 5).Sticker(),
        Color.Hex(0xE3CDF8));

    /// <summary>
    /// The three boxes share a foot at y = 91 (46 + 45, 36 + 55, 10 + 81), so a new top needs a new
    /// height.
    /// </summary>
    static readonly Landmark Towers = new(
        new Drawing().Box(12, 46, 28, 45, 3, Blue).Box(62, 36, 26, 55, 3, Pink).Box(35, 10, 31, 81, 3, Purple.Lit())
            .Line("M44 24H57M44 38H57M44 52H57M44 66H57M20 60H28M73 50H80M73 64H80", Gold, 5).Sticker(),
        Color.Hex(0xB4B8DC));

    /// <summary>
    /// A style without an arm gets Park instead of an exception, so a new enum value still shows on
    /// the map.
    /// </summary>
    public static Landmark Of(CafeStyle style) => style switch
    {
        CafeStyle.Harbour => Lighthouse,
        CafeStyle.Garden => Blossom,
        CafeStyle.Diner => Cactus,
        CafeStyle.Lodge => Mountain,
        CafeStyle.Candy => Lollipop,
        CafeStyle.Skyline => Towers,
        _ => Park,
    };
}

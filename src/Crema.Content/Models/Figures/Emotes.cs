/*
 * Builds small pictures once, when the class is initialised, and InBalloon sets them all on the
 * same white balloon.
 */
using Crema.Icons;

namespace Crema.Models;

/// <summary>The little balloons in which figures show how they feel.</summary>
public static class Emotes
{
    static readonly Sprite Heart = new Drawing()
        .Fill("M50 86C8 58 8 22 32 20C42 19 48 26 50 32C52 26 58 19 68 20C92 22 92 58 50 86Z", Swatch.Red.Lit())
        .Flat();

    static readonly Sprite Tune = new Drawing()
        .Line("M40 72V26L76 18V64", Swatch.Purple, 10)
        .Circle(30, 73, 15, Swatch.Purple)
        .Circle(66, 65, 15, Swatch.Purple)
        .Flat();

    static readonly Sprite Grin = new Drawing()
        .Circle(50, 50, 42, Swatch.Gold.Lit())
        .Line("M26 44Q34 32 42 44M58 44Q66 32 74 44", Swatch.Ink, 7)
        .Fill("M30 56H70Q68 78 50 78Q32 78 30 56Z", Swatch.Ink)
        .Flat();

    /// <summary>
    /// Static fields are filled from top to bottom, so the three pictures must stand above this
    /// list, or InBalloon would receive unset ones.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> Enjoying = [InBalloon(Heart), InBalloon(Tune), InBalloon(Grin)];

    public static readonly Sprite Waiting = InBalloon(Icon.Clock);

    public static readonly Sprite Dozing = InBalloon(Icon.Zzz);

    /// <summary>
    /// The tail starts at y 76, inside the circle, which reaches down to 44 + 38 = 82, so the two
    /// join without a gap.
    /// </summary>
    static Sprite InBalloon(Sprite picture) => new Drawing()
        .Circle(50, 44, 38, Swatch.White)
        .Fill("M38 76H62L50 93Z", Swatch.White, round: 2)
        .Put(picture, 50, 44, 56)
        .Flat();
}

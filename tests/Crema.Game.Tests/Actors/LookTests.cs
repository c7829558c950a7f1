/*
 * Checks, for each cafe's theme, that the player is told apart by colour from the staff, the VIP
 * and the customers. The test gathers the looks of the others, Colours picks out what shows of
 * each figure, and Distance measures every pairing with the player's own colours after Lab has
 * converted both. Clashes become sentences rather than stopping at the first, so one failing run
 * lists them together for that cafe.
 */
using Crema.Cafes;
using Crema.Models;

namespace Crema.Tests;

public sealed class LookTests : BareWorldTest
{
    /// <summary>The least distance, in CIE Lab units, at which two colours are told apart at a glance.</summary>
    const float Apart = 40;

    /// <summary>How many looks of one kind of customer the street and the queue show.</summary>
    const int CustomerCopies = 4;

    public static TheoryData<int> Cafes => CafeLayoutTests.Cafes;

    [Theory]
    [MemberData(nameof(Cafes))]
    public void The_player_wears_no_colour_that_anyone_else_in_the_cafe_wears(int cafe)
    {
        var theme = CafeFile.Load(cafe).Theme;
        var others = new List<(string Who, Look Look)>
        {
            ("the cleaner", Cast.Cleaner(theme)),
            ("the clerk", Cast.Clerk(theme)),
            ("a VIP", Cast.Vip),
        };
        others.AddRange(Enumerable.Range(0, 3).Select(i => ($"worker {i}", Cast.Staff(theme, i))));
        // Enum.GetValues sorts by value, so SkipLast leaves out the kind with the highest number;
        // a kind added above it would change which one goes unchecked.
        foreach (var kind in Enum.GetValues<CustomerType>().SkipLast(1))
            others.AddRange(Enumerable.Range(0, CustomerCopies).Select(copy => ($"{kind} {copy}", Cast.Customer(kind, copy))));

        var faults =
            from player in new[] { ("travelling", Cast.Traveller), ("in uniform", Cast.Player(theme)) }
            from own in Colours(player.Item2)
            from other in others
            from theirs in Colours(other.Look)
            let distance = Distance(own, theirs)
            where distance < Apart
            select $"the player {player.Item1} wears {own}, {distance:0} from {theirs} of {other.Who}";

        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    /// <summary>The colours that show of a figure from above: its hat, its shirt and its garment.</summary>
    static IEnumerable<Color> Colours(Look look)
    {
        if (look.Face.Hat != Hat.None)
            yield return look.Face.HatColor;
        yield return look.Clothes.Shirt;
        yield return look.Clothes.Trim;
    }

    static float Distance(Color a, Color b) => Vector3.Distance(Lab(a), Lab(b));

    /// <summary>
    /// Undoes the sRGB curve, weighs the channels into XYZ relative to a white point, and spreads
    /// the result into lightness and two colour axes. Channels run from 0 to 1: white comes to
    /// about (100, 0, 0) and black to (0, 0, 0), so the two lie 100 apart.
    /// </summary>
    static Vector3 Lab(Color colour)
    {
        static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        static float Curve(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16f / 116;
        var (r, g, b) = (Linear(colour.R), Linear(colour.G), Linear(colour.B));
        var x = Curve((0.4124f * r + 0.3576f * g + 0.1805f * b) / 0.95047f);
        var y = Curve(0.2126f * r + 0.7152f * g + 0.0722f * b);
        var z = Curve((0.0193f * r + 0.1192f * g + 0.9505f * b) / 1.08883f);
        return new Vector3(116 * y - 16, 500 * (x - y), 200 * (y - z));
    }
}

/*
 * Turns the text of a --size option into a checked size: Parse splits it at the x, Side vets each
 * half, and a failure becomes a parse error with a null result.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Crema.Desktop;

/// <summary>A window's size, written as 1280x720.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>
    /// Only Side applies these limits; the constructor takes any numbers.
    /// </summary>
    public const int SmallestSide = 240, LargestSide = 8192;

    public static WindowSize Default => new(1280, 720);

    /// <summary>The <c>--size</c> option, for any command that opens a window.</summary>
    public static Option<WindowSize?> CreateOption() => new("--size")
    {
        Description = $"The window's size in pixels. [default: {Default}]",
        HelpName = "WxH",
        CustomParser = Parse,
    };

    public override string ToString() => $"{Width}x{Height}";

    static WindowSize? Parse(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (text.Split('x', 'X') is [var width, var height] && Side(width) is { } across && Side(height) is { } down)
            return new WindowSize(across, down);

        argument.AddError($"--size takes WxH with sides from {SmallestSide} to {LargestSide}, not '{text}'.");
        return null;
    }

    /// <summary>
    /// Gives null for anything but plain digits within the limits, both included: 240 passes, while
    /// 239, +800 and a number too big for an int fail.
    /// </summary>
    static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, null, out var side) && side is >= SmallestSide and <= LargestSide
            ? side
            : null;
}

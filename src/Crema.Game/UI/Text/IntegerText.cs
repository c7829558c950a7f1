/*
 * Builds a label's text in a stack buffer and hands it over as a span. Writer collects prefix,
 * number and postfix in the order of the calls. The floating-point overload first splits the value
 * into a whole part and the digits from Decimals, because the sign depends on both.
 */
using System.Globalization;

namespace Crema.UI;

/// <summary>Writes numbers into labels without making a string. What exceeds 64 characters is left out.</summary>
public static class IntegerText
{
    const int Capacity = 64;

    public static void SetText<T>(Label text, T n, string? prefix = null, string? postfix = null)
        where T : IBinaryInteger<T>
    {
        var writer = new Writer(stackalloc char[Capacity]);
        writer.Append(prefix);
        writer.AppendNumber(n);
        writer.Append(postfix);
        text.SetText(writer.Written);
    }

    public static void SetText<T>(Label text, T x, int precision) where T : IFloatingPoint<T> =>
        SetText(text, x, null, null, precision);

    /// <summary>Decimals are cut, not rounded, and trailing zeros are dropped.</summary>
    public static void SetText<T>(Label text, T x, string? prefix, string? postfix, int precision)
        where T : IFloatingPoint<T>
    {
        var whole = T.Truncate(T.Abs(x));
        var decimals = Decimals(T.Abs(x) - whole, stackalloc char[Math.Clamp(precision, 0, Capacity)]);

        var writer = new Writer(stackalloc char[Capacity]);
        writer.Append(prefix);
        // A negative value that is cut to zero gets no minus: -0.004 with precision 2 gives "0",
        // not "-0".
        if (x < T.Zero && (whole > T.Zero || !decimals.IsEmpty))
            writer.Append("-");
        // Saturating, so a whole part beyond the ulong range shows the largest ulong instead of
        // throwing.
        writer.AppendNumber(ulong.CreateSaturating(whole));
        if (!decimals.IsEmpty)
            writer.Append(".");
        writer.Append(decimals);
        writer.Append(postfix);
        text.SetText(writer.Written);
    }

    static Span<char> Decimals<T>(T fraction, Span<char> digits) where T : IFloatingPoint<T>
    {
        // Each pass moves one digit before the point: 0.25 gives 2 and leaves 0.5, which gives 5
        // and leaves 0.
        foreach (ref var place in digits)
        {
            fraction = T.Abs(fraction) * T.CreateChecked(10);
            var digit = Math.Clamp(int.CreateSaturating(fraction), 0, 9);
            place = (char)('0' + digit);
            fraction -= T.CreateChecked(digit);
        }

        return digits.TrimEnd('0');
    }

    ref struct Writer(Span<char> buffer)
    {
        readonly Span<char> buffer = buffer;
        int length;

        public readonly ReadOnlySpan<char> Written => buffer[..length];

        public void Append(scoped ReadOnlySpan<char> part)
        {
            // A part that does not fit is dropped whole and the length stays, so a shorter later
            // part can still be written.
            if (part.TryCopyTo(buffer[length..]))
                length += part.Length;
        }

        public void AppendNumber<T>(T number) where T : ISpanFormattable
        {
            if (number.TryFormat(buffer[length..], out var written, default, CultureInfo.InvariantCulture))
                length += written;
        }
    }
}

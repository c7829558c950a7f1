namespace Crema.Desktop;

/// <summary>
/// The heart of the Unicode bidirectional algorithm: right-to-left words with numbers and Latin words among them.
/// </summary>
internal static class Bidi
{
    enum Kind : byte { Neutral, Left, Right, Number }

    /// <summary>Gives each character of a paragraph its level; odd levels run right to left.</summary>
    public static void Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        var kinds = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, Kind>(levels);
        var paragraph = Kind.Neutral;
        for (var i = 0; i < text.Length; i++)
        {
            kinds[i] = KindAt(text, i);
            if (paragraph == Kind.Neutral && kinds[i] is Kind.Left or Kind.Right)
                paragraph = kinds[i];
        }
        if (paragraph == Kind.Neutral)
            paragraph = Kind.Left;

        ResolveNumbers(kinds, paragraph);
        ResolveNeutrals(kinds, paragraph);
        for (var i = 0; i < text.Length; i++)
            levels[i] = (byte)(kinds[i] == Kind.Right ? 1 : kinds[i] == Kind.Left && paragraph == Kind.Left ? 0 : 2);
    }

    /// <summary>Puts the glyphs of a line from reading order into left-to-right order.</summary>
    public static void Reorder(Span<Glyph> line)
    {
        for (var level = 2; level > 0; level--)
        {
            for (int start = 0, end = 0; start < line.Length; start = ++end)
            {
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
            }
        }
    }

    static Kind KindAt(ReadOnlySpan<char> text, int i)
    {
        var digitBefore = i > 0 && char.IsDigit(text[i - 1]);
        var digitAfter = i + 1 < text.Length && char.IsDigit(text[i + 1]);
        return text[i] switch
        {
            var c when char.IsDigit(c) => Kind.Number,
            '.' or ',' or ':' or '/' when digitBefore && digitAfter => Kind.Number,
            '%' or '+' or '-' or '$' or '×' when digitBefore || digitAfter => Kind.Number,
            (>= '\u0590' and <= '\u08FF') => Kind.Right,
            (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC') => Kind.Right,
            var c when char.IsLetter(c) => Kind.Left,
            _ => Kind.Neutral,
        };
    }

    /// <summary>A number after left-to-right text is simply more of that text.</summary>
    static void ResolveNumbers(Span<Kind> kinds, Kind paragraph)
    {
        var strong = paragraph;
        foreach (ref var kind in kinds)
        {
            if (kind is Kind.Left or Kind.Right)
                strong = kind;
            else if (kind == Kind.Number && strong == Kind.Left)
                kind = Kind.Left;
        }
    }

    /// <summary>Spaces and signs go the way of both their neighbours, or else the way of the paragraph.</summary>
    static void ResolveNeutrals(Span<Kind> kinds, Kind paragraph)
    {
        for (int start = 0, end = 0; start < kinds.Length; start = ++end)
        {
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
                end++;
            var before = start > 0 ? Direction(kinds[start - 1]) : paragraph;
            var after = end < kinds.Length ? Direction(kinds[end]) : paragraph;
            kinds[start..end].Fill(before == after ? before : paragraph);
        }
    }

    static Kind Direction(Kind kind) => kind == Kind.Number ? Kind.Right : kind;
}

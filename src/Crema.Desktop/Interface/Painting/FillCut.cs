namespace Crema.Desktop;

/// <summary>Cuts an image's quads down to its fill amount.</summary>
internal readonly record struct FillCut(FillMethod Method, float Amount, Rect Bounds)
{
    public const int MaxCorners = 8;

    public static readonly FillCut Whole = new(FillMethod.Horizontal, 1, default);

    /// <summary>More than half a turn is not convex, and so is drawn as two pieces.</summary>
    public int Pieces => Amount <= 0 ? 0 : Method == FillMethod.Radial && Amount is > 0.5f and < 1 ? 2 : 1;

    /// <summary>Writes the convex outline of one piece of a quad and returns the number of its corners.</summary>
    public int Outline(Rect quad, int piece, Span<Vector2> corners)
    {
        ReadOnlySpan<Vector2> whole = [quad.Min, quad.At(Anchor.BottomRight), quad.Max, quad.At(Anchor.TopLeft)];
        if (Amount >= 1)
        {
            whole.CopyTo(corners);
            return whole.Length;
        }
        if (Method == FillMethod.Horizontal)
            return Keep(whole, Bounds.At(new Vector2(Amount)), -Vector2.UnitX, corners);

        var (from, to) = piece == 0 ? (0, MathF.Min(Amount, 0.5f)) : (0.5f, Amount);
        Span<Vector2> half = stackalloc Vector2[MaxCorners];
        var count = Keep(whole, Bounds.Center, Clockwise(from), half);
        return Keep(half[..count], Bounds.Center, -Clockwise(to), corners);
    }

    /// <summary>The direction in which a clock's hand moves after so many turns.</summary>
    static Vector2 Clockwise(float turns) => new(float.CosPi(2 * turns), -float.SinPi(2 * turns));

    /// <summary>Keeps the part of a convex outline on the side of a line to which its normal points.</summary>
    static int Keep(ReadOnlySpan<Vector2> outline, Vector2 onLine, Vector2 normal, Span<Vector2> kept)
    {
        var count = 0;
        for (var i = 0; i < outline.Length; i++)
        {
            Vector2 from = outline[i], to = outline[(i + 1) % outline.Length];
            float fromSide = Vector2.Dot(from - onLine, normal), toSide = Vector2.Dot(to - onLine, normal);
            if (fromSide >= 0)
                kept[count++] = from;
            if (fromSide * toSide < 0)
                kept[count++] = Vector2.Lerp(from, to, fromSide / (fromSide - toSide));
        }
        return count;
    }
}

/*
 * Sets a label in four steps: shape, fit, break and place. Refresh shapes the text once at full
 * size; Fit then calls Break at ever smaller scales until the lines fit, and Place writes the
 * scaled glyphs into the layout. The shaper's glyphs and the list of lines are shared by all steps
 * and stay unscaled throughout. Place has to come last, because it reorders the shaper's glyphs in
 * place.
 */
namespace Crema.Desktop;

/// <summary>Breaks a label's glyphs into lines, shrinks them until they fit and aligns them in its rectangle.</summary>
internal sealed class Typesetter(FontLibrary fonts)
{
    const float LineHeight = 1.22f;
    const float ShrinkStep = 0.95f;
    const float SmallestWrappedScale = 0.3f;

    /// <summary>A line may end early at a good break, but not so early that it leaves most of its width empty.</summary>
    const float ShortestLine = 0.4f;

    readonly TextShaper shaper = new(fonts);
    readonly List<Line> lines = [];
    bool isJapanese;

    public void Refresh(TextLayout layout, Label label)
    {
        var box = label.RectTransform.Rect;
        // Whatever influences the layout has to be in this tuple, or a change to it would leave
        // the old glyphs standing.
        var source = (label.Revision, label.Font, label.FontSize, box, label.Alignment, label.Wrap);
        if (layout.Source == source)
            return;
        layout.Source = source;

        shaper.Shape(label.Characters, label.Font, label.FontSize);
        // The whole label decides, so a line of kanji alone still breaks by the Japanese rules if
        // kana stand elsewhere.
        isJapanese = LineBreaks.HasKana(label.Characters);
        var scale = Fit(label, box.Size, out var extent);
        // Alignment works as a fraction: at 0.5, half of the extent lies before the anchor point.
        layout.Bounds = Rect.Sized(box.At(label.Alignment) - extent * scale * label.Alignment, extent * scale);
        Place(layout, scale, label.Alignment.X);
    }

    /// <summary>Breaks the lines and returns the scale at which they are set.</summary>
    float Fit(Label label, Vector2 room, out Vector2 extent)
    {
        for (var scale = 1f; ; scale *= ShrinkStep)
        {
            // Glyphs keep their full size, so the room is widened instead: 100 units at scale 0.5
            // break as 200.
            extent = Break(label.Wrap ? room.X / scale : float.PositiveInfinity);
            if (room.X <= 0 || room.Y <= 0)
                return 1;

            // Smaller type may wrap into fewer lines, so wrapped text comes down in steps.
            var fitting = MathF.Min(room.X / extent.X, room.Y / extent.Y);
            // Unwrapped text returns on the first pass, since its lines do not depend on the
            // scale. Wrapped text gives up stepping at 0.95^24, about 0.29, and is then simply
            // shrunk to fit. The result never exceeds 1, and empty text, whose extent is zero,
            // gets 1.
            if (fitting >= scale || !label.Wrap || scale < SmallestWrappedScale)
                return MathF.Min(fitting, scale);
        }
    }

    Vector2 Break(float width)
    {
        lines.Clear();
        var extent = Vector2.Zero;
        for (int start = 0, end; start < shaper.Glyphs.Length; start = end)
        {
            end = EndOfLine(start, width);
            var line = Measure(start, end);
            lines.Add(line);
            extent = new Vector2(MathF.Max(extent.X, line.Width), extent.Y + line.Height);
        }
        return extent;
    }

    /// <summary>
    /// Returns the index after the line's last glyph. It is always beyond start, which keeps Break
    /// moving forward.
    /// </summary>
    int EndOfLine(int start, float width)
    {
        var glyphs = shaper.Glyphs;
        var (reached, lastGood, lastAny, reachedAtGood) = (0f, start, start, 0f);
        for (var i = start; i < glyphs.Length; i++)
        {
            if (CharacterOf(i) == '\n')
                return i + 1;
            var strength = i > start ? BreakBefore(i) : BreakStrength.Never;
            // The advance of glyph i is not yet added, so this is the line's width if it ends
            // before i.
            if (strength == BreakStrength.Good)
                (lastGood, reachedAtGood) = (i, reached);
            if (strength > BreakStrength.Never)
                lastAny = i;
            reached += glyphs[i].Advance;
            // A space may overhang, since Measure trims it. A word without any break runs past the
            // width, and Fit shrinks it. At width 100, a good break at 45 is taken, but one at 35
            // falls short of 40 and yields to the latest break of any kind.
            if (reached > width && lastAny > start && CharacterOf(i) != ' ')
                return lastGood > start && reachedAtGood >= width * ShortestLine ? lastGood : lastAny;
        }
        return glyphs.Length;
    }

    char CharacterOf(int glyph) => shaper.Text[shaper.Glyphs[glyph].Character];

    BreakStrength BreakBefore(int glyph)
    {
        var character = shaper.Glyphs[glyph].Character;
        // Glyphs that share a character form one cluster and cannot be parted.
        return character == shaper.Glyphs[glyph - 1].Character ? BreakStrength.Never
            : LineBreaks.Strength(shaper.Text[character - 1], shaper.Text[character], isJapanese);
    }

    Line Measure(int start, int end)
    {
        // The size is read before trimming, so an empty line keeps the height of its line break.
        var (width, size) = (0f, shaper.Glyphs[start].Size);
        while (end > start && char.IsWhiteSpace(CharacterOf(end - 1)))
            end--;
        foreach (var glyph in shaper.Glyphs[start..end])
            (width, size) = (width + glyph.Advance, MathF.Max(size, glyph.Size));
        return new Line(start..end, width, size);
    }

    void Place(TextLayout layout, float scale, float alignment)
    {
        layout.Glyphs.Clear();
        var top = layout.Bounds.Max.Y;
        foreach (var line in lines)
        {
            var left = layout.Bounds.Min.X + (layout.Bounds.Width - line.Width * scale) * alignment;
            // Centres capitals in the line: at size 10 the line is 12.2 high, and the baseline
            // lies 6.1 + 3.6 = 9.7 below its top.
            var pen = new Vector2(left, top - (line.Height / 2 + line.Size * Glyph.Middle) * scale);
            var glyphs = shaper.Glyphs[line.Glyphs];
            Bidi.Reorder(glyphs);
            foreach (var glyph in glyphs)
            {
                layout.Glyphs.Add(glyph with { Origin = pen + glyph.Origin * scale, Size = glyph.Size * scale });
                pen.X += glyph.Advance * scale;
            }
            top -= line.Height * scale;
        }
    }

    readonly record struct Line(Range Glyphs, float Width, float Size)
    {
        public float Height => Size * LineHeight;
    }
}

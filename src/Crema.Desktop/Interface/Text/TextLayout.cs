namespace Crema.Desktop;

/// <summary>A label's glyphs, set in its rectangle.</summary>
internal sealed class TextLayout
{
    /// <summary>Line by line, each from left to right.</summary>
    public List<Glyph> Glyphs { get; } = [];

    /// <summary>The box around the lines.</summary>
    public Rect Bounds { get; set; }

    /// <summary>All that the layout was made from.</summary>
    public (int Revision, FontAsset Font, float Size, Rect Box, Vector2 Alignment, bool Wrap) Source
    {
        get;
        set;
    }
}

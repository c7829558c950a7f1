namespace Crema.Desktop;

/// <summary>A shaped glyph or an inline sprite. Lengths are in canvas units.</summary>
/// <param name="Character">The index of the first character that it stands for.</param>
/// <param name="Level">Its depth of direction: odd levels run right to left.</param>
internal readonly record struct Glyph(FontFace? Face, ushort Id, int Character, int Level, float Size, float Advance)
{
    /// <summary>The side of an inline sprite, as a fraction of the font size.</summary>
    public const float SpriteSide = 1.25f;

    /// <summary>The height of a capital's middle above the baseline, as a fraction of the font size.</summary>
    public const float Middle = 0.36f;

    /// <summary>Its point on the baseline: measured from the pen while shaping, and in the label once set.</summary>
    public Vector2 Origin { get; init; }

    public Color? Color { get; init; }
    public int? Sprite { get; init; }

    public Rect SpriteBox =>
        Rect.Around(Origin + new Vector2(SpriteSide / 2, Middle) * Size, new Vector2(SpriteSide * Size));
}

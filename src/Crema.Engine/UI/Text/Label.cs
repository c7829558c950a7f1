namespace Crema.UI;

/// <summary>A text in a rectangle, with the tags of <see cref="RichText"/>, set smaller where it would not fit.</summary>
public sealed class Label : Graphic
{
    const int InitialCapacity = 32;

    char[] buffer = new char[InitialCapacity];
    int count;
    string? cachedText = "";

    public string Text
    {
        get => cachedText ??= new string(Characters);
        set
        {
            SetText(value);
            cachedText = value;
        }
    }

    /// <summary>The text, without making a string of it.</summary>
    public ReadOnlySpan<char> Characters => buffer.AsSpan(0, count);

    /// <summary>Changes whenever the text does, so that a renderer knows when to lay it out again.</summary>
    public int Revision { get; private set; }

    public FontAsset Font { get; set; } = FontAsset.Default;
    public TextMaterial Material { get; set; } = TextMaterial.Plain;
    public SpriteAsset? SpriteAsset { get; set; }
    public float FontSize { get; set; } = 28;

    /// <summary>Where the text sits in the rectangle: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether lines break at the rectangle's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>A card behind the text that hugs it, however long it is: for balloons and captions.</summary>
    public Card? Backdrop { get; set; }

    /// <summary>The room between the text and the edge of its backdrop.</summary>
    public Vector2 BackdropPadding { get; set; } = new(18, 10);

    /// <summary>Copies the characters; allocates only when the text is longer than any before it.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Characters))
            text.CopyTo(Rewrite(text.Length));
    }

    Span<char> Rewrite(int length)
    {
        if (length > buffer.Length)
            buffer = new char[2 * length];
        (count, cachedText) = (length, null);
        Revision++;
        return buffer;
    }
}

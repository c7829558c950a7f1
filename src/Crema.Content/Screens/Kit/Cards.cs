using Crema.Icons;

namespace Crema.Screens;

/// <summary>The shapes of the widget family. Their faces are white, for an image's colour to tint.</summary>
public static class Cards
{
    const float Line = 3;

    static readonly Shadow Near = new(Color.Black.WithAlpha(0.25f), Drop: 4, Blur: 10);
    static readonly Shadow Far = new(Color.Black.WithAlpha(0.35f), Drop: 12, Blur: 36);

    /// <summary>A popup's sheet.</summary>
    public static readonly Card Panel = new(34) { Lip = 9, OutlineWidth = 4, OutlineColor = Swatch.Ink, Shadow = Far };

    /// <summary>A raised item on a sheet: a shop slot, an upgrade.</summary>
    public static readonly Card Tile = new(22) { Lip = 5, OutlineWidth = 2, OutlineColor = Color.Hex(0xE3C9A3) };

    /// <summary>A flat, sunken area on a sheet.</summary>
    public static readonly Card Well = new(22);

    /// <summary>A button or a title plate.</summary>
    public static readonly Card Key = new(22)
    {
        FillBottom = new Color(0.93f, 0.93f, 0.93f),
        Lip = 6,
        OutlineWidth = Line,
        OutlineColor = Swatch.Ink,
        Shadow = Near,
    };

    public static readonly Card RoundKey = Key with { Radius = Card.Round.Radius, Lip = 4 };

    /// <summary>A counter, a gauge's track or a badge.</summary>
    public static readonly Card Pill =
        Card.Round with { OutlineWidth = Line, OutlineColor = Swatch.Ink, Shadow = Near };

    /// <summary>The light on the upper half of a button or a bar.</summary>
    public static readonly Card Gloss =
        new(16) { Fill = Color.White.WithAlpha(0.38f), FillBottom = Color.White.WithAlpha(0.06f) };

    public static readonly Card Balloon = Pill with { Radius = 24 };

    /// <summary>A dark strip behind a caption over the cafe, which hides whatever lies under it.</summary>
    public static readonly Card Caption = new(26) { Fill = Swatch.Ink };
}

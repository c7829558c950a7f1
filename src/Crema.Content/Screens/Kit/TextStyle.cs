using Crema.Icons;

namespace Crema.Screens;

/// <summary>A size, colour and ink of type. Vary one with <c>with</c> or <see cref="Sized"/>.</summary>
public sealed record TextStyle(float Size, Color Color, TextMaterial Material)
{
    public static readonly TextMaterial Outlined =
        new() { Weight = 0.007f, OutlineWidth = 0.095f, OutlineColor = Swatch.Ink, Drop = 0.06f };

    public static readonly TextMaterial Heavy = new() { Weight = 0.007f };

    /// <summary>White and outlined: popup titles and big numbers.</summary>
    public static readonly TextStyle Title = new(38, Swatch.White, Outlined);

    /// <summary>White and outlined: on buttons, gauges and anything over the cafe.</summary>
    public static readonly TextStyle Caption = new(28, Swatch.White, Outlined);

    /// <summary>Dark: names and amounts on a light card.</summary>
    public static readonly TextStyle Heading = new(30, Swatch.Ink, Heavy);

    /// <summary>Softer, and wrapped: sentences on a light card.</summary>
    public static readonly TextStyle Body = new(24, Swatch.Cocoa.Darker(0.15f), TextMaterial.Plain) { Wrap = true };

    public bool Wrap { get; init; }
    public Vector2 Alignment { get; init; } = Anchor.Center;

    public TextStyle Left => this with { Alignment = Anchor.Left };
    public TextStyle Wrapped => this with { Wrap = true };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle In(Color color) => this with { Color = color };
}

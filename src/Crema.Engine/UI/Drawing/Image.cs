namespace Crema.UI;

/// <summary>Shows a sprite, in its own proportions, or without one a card.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The shape drawn when there is no sprite: by default the bare rectangle.</summary>
    public Card Card { get; set; } = Card.Plain;

    public FillMethod FillMethod { get; set; }

    /// <summary>The part of the image that is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;
}

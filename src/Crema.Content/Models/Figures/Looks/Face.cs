namespace Crema.Models;

/// <summary>Everything of a figure from the neck up.</summary>
public sealed record Face(Color Skin, Hair Hair, Color HairColor)
{
    public Hat Hat { get; init; }

    public Color HatColor { get; init; }

    /// <summary>The colour of the lenses, when there are any.</summary>
    public Color? Glasses { get; init; }

    public bool HasMoustache { get; init; }
}

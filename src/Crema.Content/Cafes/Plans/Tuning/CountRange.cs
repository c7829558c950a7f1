namespace Crema.Cafes;

/// <summary>The bounds of a number that is drawn.</summary>
public sealed record CountRange
{
    public required int Min { get; init; }

    public required int Max { get; init; }
}

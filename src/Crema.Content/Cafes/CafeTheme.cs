namespace Crema.Cafes;

/// <summary>A cafe's look: its family of shapes and its palette.</summary>
public sealed record CafeTheme
{
    public required CafeStyle Style { get; init; }

    /// <summary>The brand colour: counters, trim, aprons, the progress bar.</summary>
    public required Color Primary { get; init; }

    /// <summary>The contrast to the brand colour: machines, seats, details.</summary>
    public required Color Accent { get; init; }

    /// <summary>Work tops, legs and frames.</summary>
    public required Color Wood { get; init; }

    public required Color Wall { get; init; }

    public required Color Floor { get; init; }

    /// <summary>The second colour of the floor's pattern.</summary>
    public required Color FloorAccent { get; init; }
}

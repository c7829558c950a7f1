namespace Crema.Cafes;

/// <summary>A spot on which an advertised offer can appear, once a step has shown the spot.</summary>
public sealed record OfferPlan : FixturePlan
{
    public required ADObject Kind { get; init; }

    public int Level { get; init; }
}

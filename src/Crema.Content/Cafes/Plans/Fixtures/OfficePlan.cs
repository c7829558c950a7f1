namespace Crema.Cafes;

/// <summary>One of the two offices.</summary>
public sealed record OfficePlan : FixturePlan
{
    public enum Kinds
    {
        Staff,
        Player,
    }

    public required Kinds Kind { get; init; }
}

namespace Crema.Cafes;

/// <summary>One step in the order of building.</summary>
public sealed record BuildStepPlan
{
    /// <summary>What has to stand: ids, or "Counter.cashier" for a counter's first upgrade.</summary>
    public required string[] After { get; init; }

    /// <summary>What appears: ids, or "Counter.upgrade" to hold back an upgrade zone. The camera visits the first.</summary>
    public string[] Show { get; init; } = [];

    public string? Unlock { get; init; }
}

namespace Crema.Cafes;

/// <summary>The money that waits outside a new cafe and pays for its first sale. Steps call it "StarterPile".</summary>
public sealed record StarterPilePlan
{
    public const string Id = "StarterPile";

    public required Vector2 At { get; init; }

    public required int Bills { get; init; }

    /// <summary>In money units.</summary>
    public required int BillValue { get; init; }
}

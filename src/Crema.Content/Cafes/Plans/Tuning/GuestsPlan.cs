namespace Crema.Cafes;

/// <summary>How one kind of guest comes and what it orders.</summary>
public abstract record GuestsPlan
{
    /// <summary>From out of sight to the head of the queue. Guests only queue on stretches along an axis.</summary>
    public required Vector2[] WayIn { get; init; }

    /// <summary>The seconds between two arrivals.</summary>
    public required float Interval { get; init; }

    public required int QueueLength { get; init; }

    public float VipPercent { get; init; }

    public required CountRange Order { get; init; }
}

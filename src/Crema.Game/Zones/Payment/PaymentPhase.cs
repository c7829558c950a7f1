namespace Crema.Zones;

/// <summary>How far a purchase has come.</summary>
public enum PaymentPhase
{
    /// <summary>Something is owed, and the zone takes payment.</summary>
    Open,

    /// <summary>All is paid and the last pieces are in the air.</summary>
    Landing,

    /// <summary>The purchase is granted and is being presented.</summary>
    Delivering,
}

namespace Crema.Core;

/// <summary>Why the purse changed. Every change names one, so that a change without a cause shows as a fault.</summary>
public enum CoinCause
{
    /// <summary>A bill that a guest paid, flown straight to the player.</summary>
    Sale,

    /// <summary>Bills collected from a pile on the floor.</summary>
    Pile,

    /// <summary>A pack from the store.</summary>
    Store,

    /// <summary>The gift for time spent playing.</summary>
    OnlineReward,

    /// <summary>What a cafe earned while the player was away.</summary>
    OfflineReward,

    /// <summary>Paid into a zone that builds or upgrades something.</summary>
    Payment,

    /// <summary>A level bought in an office.</summary>
    Office,

    /// <summary>Coins given outside play, by a tool or a test.</summary>
    Granted,
}

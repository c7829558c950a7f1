namespace Module.IAP_v2;

/// <summary>The items of the store.</summary>
public enum EProductName
{
    Unknown = 0,

    /// <summary>Doubles the price for a while.</summary>
    growthoffer = 8,

    /// <summary>Doubles the price, and the player's capacity and speed, for a while.</summary>
    premiumpro = 9,
}

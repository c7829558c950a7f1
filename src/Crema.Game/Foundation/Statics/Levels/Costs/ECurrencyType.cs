namespace Module.Statics;

/// <summary>The type codes of the cost tables.</summary>
public enum ECurrencyType
{
    Unknown,
    Coin,
    Jewel,
}

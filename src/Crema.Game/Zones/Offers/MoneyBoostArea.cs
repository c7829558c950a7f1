namespace Crema.Zones;

/// <summary>A floor offer of money.</summary>
public sealed class MoneyBoostArea : BoostArea
{
    /// <summary>The pile that receives the reward. It is no part of the offer, and so outlasts it.</summary>
    public required MoneyArea moneyArea;
}

namespace Crema.Zones;

/// <summary>A floor offer of money.</summary>
public sealed class MoneyBoostArea : BoostArea
{
    /// <summary>The pile that receives the reward. It lies outside the offer, so that it stays when that goes.</summary>
    public required MoneyArea moneyArea;
}

namespace Module.Statics;

/// <summary>One level of the player's upgrades, as a flat table. The offices price theirs by cost group.</summary>
public sealed class PlayerUpgradeData : Data
{
    public float capacity;
    public float capacity_cost;
    public int level;
    public float price;
    public float price_cost;
    public float speed;
    public float speed_cost;
}

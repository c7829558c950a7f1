/*
 * Keeps three ability tables, each paired with an upgrade record that is found by its own key.
 * Init loads the records into the tables, and Player then asks for values by level, multiplying
 * capacity and speed by its boosts and adding the price bonus to each sale.
 */
namespace Crema.Actors;

/// <summary>The player's capacity, speed and price bonus at each level in one cafe.</summary>
public sealed class PlayerData : IUpgradableObject
{
    const string SpeedName = "Player MoveSpeed";

    readonly AbilityTable<int> capacity = new([2, 5, 8, 11, 14, 17], [2, 5, 8, 11, 14, 17]);
    readonly AbilityTable<int> priceUp = new([1, 2, 3, 4, 5, 6], [0, 1, 2, 3, 4, 5]);
    readonly AbilityTable<float> speed = new(
        [3, 3.3f, 3.6f, 3.9f, 4.2f, 4.5f],
        [3, 3.5f, 4, 4.5f, 5, 5.5f],
        [4, 4.4f, 4.8f, 5.2f, 5.6f, 6],
        [3, 3.5f, 4, 4.5f, 5, 5.5f]);

    public string SpeedDataKey { get; init; } = "";

    public string CapacityDataKey { get; init; } = "";

    public string PriceUpDataKey { get; init; } = "";

    /// <summary>
    /// Looked up on first read and then kept, so the key has to be set by the initializer. The
    /// record without a number is for speed, 2 for capacity and 3 for price.
    /// </summary>
    public UpgradableObjectData UpgradableObjectData => field ??= UpgradableObjectData.Find(SpeedDataKey);

    public UpgradableObjectData UpgradableObjectData2 => field ??= UpgradableObjectData.Find(CapacityDataKey);

    public UpgradableObjectData UpgradableObjectData3 => field ??= UpgradableObjectData.Find(PriceUpDataKey);

    public int[] MaxCount => capacity.Levels;

    public float[] MoveSpeed => speed.Levels;

    public int[] PriceUp => priceUp.Levels;

    /// <summary>
    /// The Temp arrays are the tables' BuiltIn values, while the three above are their Levels.
    /// </summary>
    public int[] TempMaxCount => capacity.BuiltIn;

    public float[] TempMoveSpeed => speed.BuiltIn;

    public int[] TempPriceUp => priceUp.BuiltIn;

    public void Init()
    {
        speed.Load(UpgradableObjectData, SpeedName);
        capacity.Load(UpgradableObjectData2);
        priceUp.Load(UpgradableObjectData3);
    }

    public int MaxCountAt(int level) => capacity.Healed(level, "Player MaxCount");

    public float MoveSpeedAt(int level) => speed.Healed(level, SpeedName);

    /// <summary>
    /// At level 0 the table gets null in place of a name; the other two abilities pass one at every
    /// level.
    /// </summary>
    public int PriceUpAt(int level) => priceUp.Healed(level, level > 0 ? "Player PriceUp" : null);

    public void SetTempMaxData(int level) => capacity.Heal(level);

    public void SetTempSpeedData(int level) => speed.Heal(level);

    public void SetTempPriceUpData(int level) => priceUp.Heal(level);
}

/*
 * Holds one table for carrying capacity and one for walking speed, each with six built-in entries.
 * Init loads each from its own upgrade record, found by its data key; level lookups, healing and
 * the exposed arrays all go through these tables.
 */
namespace Crema.Actors;

/// <summary>The workers' capacity and speed at each level in one cafe.</summary>
public sealed class WorkerData : IUpgradableObject
{
    const string SpeedName = "Worker MoveSpeed";

    readonly AbilityTable<int> capacity = new([1, 2, 3, 4, 5, 6], [1, 2, 3, 4, 5, 6]);
    readonly AbilityTable<float> speed = new([1, 1.2f, 1.4f, 1.6f, 1.8f, 2], [1, 1.2f, 1.4f, 1.6f, 1.8f, 2]);

    public string SpeedDataKey { get; init; } = "";

    public string CapacityDataKey { get; init; } = "";

    /// <summary>
    /// Looked up on first read and then kept, so the key must be set when the object is created.
    /// </summary>
    public UpgradableObjectData UpgradableObjectData => field ??= UpgradableObjectData.Find(SpeedDataKey);

    public UpgradableObjectData UpgradableObjectData2 => field ??= UpgradableObjectData.Find(CapacityDataKey);

    public int[] MaxCount => capacity.Levels;

    public float[] MoveSpeed => speed.Levels;

    public int[] TempMaxCount => capacity.BuiltIn;

    public float[] TempMoveSpeed => speed.BuiltIn;

    public void Init()
    {
        speed.Load(UpgradableObjectData, SpeedName);
        capacity.Load(UpgradableObjectData2);
    }

    public int MaxCountAt(int level) => capacity.Healed(level, "Worker MaxCount");

    public float MoveSpeedAt(int level) => speed.Healed(level, SpeedName);

    public void SetTempMaxData(int level) => capacity.Heal(level);

    public void SetTempSpeedData(int level) => speed.Heal(level);
}

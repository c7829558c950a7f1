/*
 * Forms the row keys of one cafe from its index and groups them into the data objects that the
 * stage hands on. Every key goes through Of, so a change to its format has to match the rows of
 * the table.
 */
namespace Crema.Cafes;

/// <summary>The keys of one cafe's rows in the upgradable-object table, and the data that is read by them.</summary>
internal readonly record struct TableKeys(int StageIndex)
{
    public StageData Prices => new() { CoffeeDataKey = Of("Burger_Price"), PackageDataKey = Of("BurgerPackage_Price") };

    public PlayerData PlayerAbilities =>
        new() { SpeedDataKey = PlayerSpeed, CapacityDataKey = PlayerCapacity, PriceUpDataKey = PriceUp };

    /// <summary>
    /// The same three keys as in PlayerAbilities, so an upgrade and the ability it raises refer to
    /// the same rows.
    /// </summary>
    public PlayerUpgradeData PlayerUpgrades =>
        new() { SpeedDataKey = PlayerSpeed, CapacityDataKey = PlayerCapacity, PriceUpDataKey = PriceUp };

    public WorkerData WorkerAbilities => new() { SpeedDataKey = WorkerSpeed, CapacityDataKey = WorkerCapacity };

    public WorkerUpgradeData WorkerUpgrades =>
        new() { SpeedDataKey = WorkerSpeed, CapacityDataKey = WorkerCapacity, EmployDataKey = Of("WorkerEmployment") };

    string PlayerSpeed => Of("PlayerMoveSpeed");

    string PlayerCapacity => Of("PlayerCapacity");

    string PriceUp => Of("PriceUp");

    string WorkerSpeed => Of("WorkerMoveSpeed");

    string WorkerCapacity => Of("WorkerCapacity");

    /// <summary>
    /// Index 0 and "PriceUp" give "Stage_1_PriceUp". CafeBuilder also passes station, table and
    /// office ids.
    /// </summary>
    public string Of(string id) => $"Stage_{StageIndex + 1}_{id}";
}

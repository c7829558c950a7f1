/*
 * Holds a cafe's two selling prices, read from the upgrade tables by key. Init must run before
 * Stage.InitData, which otherwise finds no price and leaves the orders as they were. Both getters
 * take only the first cost of their list.
 */
namespace Crema.Core;

/// <summary>What a cafe's coffee and its take-away package sell for.</summary>
public sealed class StageData : IUpgradableObject
{
    public string CoffeeDataKey { get; init; } = "";

    public string PackageDataKey { get; init; } = "";

    public IReadOnlyList<CostItem> coffeePrice { get; private set; } = [];

    public IReadOnlyList<CostItem> driveCarCoffeePrice { get; private set; } = [];

    /// <summary>
    /// The row is looked up on first read and then kept, so later reads skip the search.
    /// </summary>
    public UpgradableObjectData UpgradableObjectData => field ??= UpgradableObjectData.Find(CoffeeDataKey);

    public UpgradableObjectData UpgradableObjectData2 => field ??= UpgradableObjectData.Find(PackageDataKey);

    public void Init()
    {
        coffeePrice = PriceIn(UpgradableObjectData);
        driveCarCoffeePrice = PriceIn(UpgradableObjectData2);
    }

    /// <summary>The price of one coffee, or nothing when the tables give none.</summary>
    public CostItem? GetCoffeeCostItem() => coffeePrice is [var first, ..] ? first : null;

    public CostItem? GetPackageCostItem() => driveCarCoffeePrice is [var first, ..] ? first : null;

    /// <summary>
    /// A row that cannot be parsed yields an empty list, which the getters turn into null.
    /// </summary>
    static List<CostItem> PriceIn(UpgradableObjectData row) =>
        DataParseHelper.TryParseCostItem(row, out List<CostItem>? price) ? price : [];
}

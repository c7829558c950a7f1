/*
 * Turns upgrade table rows, one per level, into cost items, cost lists or ability values, and
 * tells by the return value whether there were rows to read. The cost methods get each row's items
 * from CostItemsOf, which wraps _AddCostItems; the array forms call the list forms and copy what
 * they get. A null table and one without rows both give false and a null output.
 */
using System.Diagnostics.CodeAnalysis;

namespace Crema.Foundation;

/// <summary>Turns level rows into costs and per-level values.</summary>
public static class DataParseHelper
{
    /// <summary>The cost of the lowest level.</summary>
    public static bool TryParseCostItem(
        UpgradableObjectData? upgradableData, [NotNullWhen(true)] out List<CostItem>? costItemList)
    {
        // A table with rows succeeds even if its first row has no usable slot: the result is then
        // true with an empty list, not null.
        costItemList = upgradableData?.CostDataList is [var first, ..] ? CostItemsOf(first) : null;
        return costItemList is not null;
    }

    public static bool TryParseCostItem(
        UpgradableObjectData? upgradableData, [NotNullWhen(true)] out CostItem[]? costItemArray)
    {
        costItemArray = TryParseCostItem(upgradableData, out List<CostItem>? items) ? [.. items] : null;
        return costItemArray is not null;
    }

    /// <summary>The cost of every level, lowest first.</summary>
    public static bool TryParseCostData(
        UpgradableObjectData? upgradableData, [NotNullWhen(true)] out List<CostData>? costDataList)
    {
        costDataList = upgradableData?.CostDataList is [_, ..] rows
            ? [.. rows.Select(row => new CostData([.. CostItemsOf(row)]))]
            : null;
        return costDataList is not null;
    }

    public static bool TryParseCostData(
        UpgradableObjectData? upgradableData, [NotNullWhen(true)] out CostData[]? costDataArray)
    {
        costDataArray = TryParseCostData(upgradableData, out List<CostData>? levels) ? [.. levels] : null;
        return costDataArray is not null;
    }

    /// <summary>One value per level; a level that lacks the ability repeats the level before it.</summary>
    public static bool TryParseAbility(
        EAbilityType abilityType,
        IReadOnlyList<IUpgradableObjectAbilityData>? dataList,
        [NotNullWhen(true)] out List<float>? outContainer,
        float defaultValue = 0)
    {
        outContainer = null;
        if (dataList is not [_, ..])
            return false;

        // The list keeps one entry per row, so an index into it is also an index into the rows.
        outContainer = [];
        var carried = defaultValue;
        foreach (var row in dataList)
        {
            var matches = row.AbilityInfoEnumerator.Where(info => info.AbilityType == abilityType);
            // The fallback is the value carried so far: rows of 2, none and 5 give 2, 2, 5. If the
            // first row lacks the ability, it takes defaultValue. Where a row lists the ability
            // twice, the first entry counts.
            carried = matches.Select(info => info.Value).FirstOrDefault(carried);
            outContainer.Add(carried);
        }

        return true;
    }

    public static void _AddCostItems(IUpgradableObjectCostData? upgradableCostData, out List<CostItem> costItemList)
    {
        costItemList = [];
        // A null row is read as one without slots and yields an empty list.
        foreach (var (currency, amount) in upgradableCostData?.CostInfoEnumerator ?? [])
        {
            if (currency == ECurrencyType.Unknown)
                continue;

            if (currency != ECurrencyType.Coin)
                Log.Error($"[DataParaseHelper.TryParseCost] 지원하지 않는 재화 타입 입니다. type: {currency}");

            costItemList.Add(new CostItem(ItemType.Money, amount));
        }
    }

    static List<CostItem> CostItemsOf(IUpgradableObjectCostData row)
    {
        _AddCostItems(row, out var items);
        return items;
    }
}

/*
 * Replaces a table's Levels with what Helper.InitData makes of the data rows and the built-in
 * values of the style in force at the call; the float overload also passes a log name.
 */
namespace Crema.Actors;

/// <summary>Sizes ability tables by their rows in the static data.</summary>
public static class AbilityTables
{
    public static void Load(this AbilityTable<int> table, UpgradableObjectData data)
    {
        var rows = data.AbilityDataList;
        Helper.InitData(out var levels, table.BuiltIn, rows.Count, rows, RawDataType.RawData_Type_1);
        table.Levels = levels;
    }

    public static void Load(this AbilityTable<float> table, UpgradableObjectData data, string logName)
    {
        var rows = data.AbilityDataList;
        Helper.InitData(out var levels, table.BuiltIn, rows.Count, rows, RawDataType.RawData_Type_1, logName);
        table.Levels = levels;
    }
}

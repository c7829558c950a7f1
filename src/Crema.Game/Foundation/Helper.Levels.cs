/*
 * Builds the per-level value arrays of upgradable things from built-in numbers and ability table
 * rows. InitData reads one raw column of the rows, while the TryParseAbility variants look an
 * ability up by type; the RemoveFirstIndex one drops the first table value, so the second lines up
 * with built-in level 0. Both routes end in Reconcile, or in a full copy of the built-in values
 * when there are no rows. The built-in arrays passed in are never changed.
 */
using static System.FormattableString;
using AbilityRows = System.Collections.Generic.IReadOnlyList<Module.Statics.IUpgradableObjectAbilityData>;

namespace Crema.Foundation;

// The ability tables decide how many levels there are; the built-in values decide what each level is worth.
public static partial class Helper
{
    public static void InitData(
        out float[] variable, float[] tempVariable, int dataListCount, AbilityRows? upgradableObjectAbilityData,
        RawDataType rawDataType, string variableName)
    {
        if (dataListCount == 0 || upgradableObjectAbilityData is null)
        {
            Warn(variableName, $" dataListCount {dataListCount} 으로 인해서 기본값으로 적용");
            variable = [.. tempVariable];
            return;
        }

        // Take stops at the end of the rows, so a count of 5 over 4 rows gives 4 levels.
        var fromTable = upgradableObjectAbilityData.Take(dataListCount).Select(row => ValueOf(row, rawDataType));
        variable = Reconcile([.. fromTable], tempVariable, variableName);
    }

    public static void InitData(
        out int[] variable, int[] tempVariable, int dataListCount, AbilityRows? upgradableObjectAbilityData,
        RawDataType rawDataType)
    {
        // The floats serve only to reuse the overload above and learn the level count. The empty
        // label silences warnings about values, but not those about cut levels or a wrong column.
        float[] builtIn = [.. tempVariable];
        InitData(out var levels, builtIn, dataListCount, upgradableObjectAbilityData, rawDataType, variableName: "");
        // Slices the original integers, so float rounding cannot reach the result. Reconcile never
        // returns more levels than are built in, which keeps the range valid.
        variable = tempVariable[..levels.Length];
    }

    public static void InitDataForTryParseAbility(
        out float[] variable, float[] tempVariable, AbilityRows? upgradableObjectAbilityData,
        EAbilityType abilityType, string variableName = "") =>
        variable = DataParseHelper.TryParseAbility(abilityType, upgradableObjectAbilityData, out var values)
            ? Reconcile([.. values], tempVariable, variableName)
            : WithoutRows(tempVariable, upgradableObjectAbilityData, variableName, "null 참조");

    /// <summary>For an ability that the lowest level does not have yet.</summary>
    public static void InitDataForTryParseAbilityRemoveFirstIndex(
        out float[] variable, float[] tempVariable, AbilityRows? upgradableObjectAbilityData,
        EAbilityType abilityType, string variableName = "") =>
        variable = DataParseHelper.TryParseAbility(abilityType, upgradableObjectAbilityData, out var values)
            ? Reconcile([.. values[1..]], tempVariable, variableName)
            : WithoutRows(tempVariable, upgradableObjectAbilityData, variableName, "null참조");

    /// <summary>
    /// Returns a copy, so a caller may change its levels without touching the built-in ones.
    /// </summary>
    static float[] WithoutRows(float[] builtIn, AbilityRows? rows, string label, string missing)
    {
        var cause = rows is null ? $"upgradableObjectAbilityData이 {missing}로" : "dataListCount 0 으로";
        Warn(label, $" {cause} 인해서 기본값으로 적용");
        return [.. builtIn];
    }

    /// <summary>
    /// Table values {1, 2.5, 3} against built-in {1, 2, 3, 4} give {1, 2, 3}: the table's length,
    /// the built-in values, and a warning for index 1.
    /// </summary>
    static float[] Reconcile(float?[] fromTable, float[] builtIn, string label)
    {
        if (fromTable.Length > builtIn.Length)
        {
            // Logged even without a label; TrimEnd then removes the space left at the end.
            Log.Warning($"[Helper.InitData] An ability table has {fromTable.Length} levels but only "
                + $"{builtIn.Length} are built in; the rest are cut. {label}".TrimEnd());
        }

        var levels = builtIn[..Math.Min(fromTable.Length, builtIn.Length)];
        for (var i = 0; i < levels.Length; i++)
        {
            // A null means the column was not recognised; it still counts as a level but is not
            // compared. Invariant keeps the decimal point the same in every culture.
            if (fromTable[i] is { } value && value != levels[i])
                Warn(label, Invariant($"[{i}] 데이터시트의 값이 {value} 이라서 기본값으로 적용"));
        }

        return levels;
    }

    static float? ValueOf(IUpgradableObjectAbilityData row, RawDataType column)
    {
        switch (column)
        {
            case RawDataType.RawData_Type_1:
                return row.RawData_Value_1;
            case RawDataType.RawData_Type_2:
                return row.RawData_Value_2;
            case RawDataType.RawData_Type_3:
                return row.RawData_Value_3;
            default:
                // Runs once for each row, so a wrong column logs as many warnings as there are
                // rows taken.
                Log.Warning("InitData함수 type 잘못입력으로 기본값으로 적용");
                return null;
        }
    }

    /// <summary>Values without a label are replaced silently.</summary>
    static void Warn(string label, string message)
    {
        if (label.Length > 0)
            Log.Warning(label + message);
    }
}

using System.Globalization;

namespace Crema.Stations;

/// <summary>
/// One ability of a station by level. The sheet says how many levels exist, the built-in values what they are.
/// </summary>
/// <param name="warning">Logged with the stray value when one is repaired; none to repair silently.</param>
public sealed class GradeTable(float[] builtIn, string? warning = null)
{
    /// <summary>The built-in values. A station's are the same in every A/B ability style.</summary>
    public float[] BuiltIn => builtIn;

    public float[] Values { get; private set; } = [.. builtIn];

    /// <summary>The value in force; a level beyond the table counts as its last.</summary>
    public float this[int level]
    {
        get
        {
            level = Math.Clamp(level, 0, Math.Max(Values.Length - 1, 0));
            if (level < Values.Length && Values[level] != builtIn[level])
            {
                if (warning is not null)
                    Log.Warning(string.Format(CultureInfo.InvariantCulture, warning, Values[level]));
                Repair(level);
            }

            return builtIn[level];
        }
    }

    public void Repair(int level) => Values[level] = builtIn[level];

    public void Load(UpgradableObjectData row, EAbilityType ability, string label = "")
    {
        Helper.InitDataForTryParseAbility(out var values, builtIn, row.AbilityDataList, ability, label);
        Values = values;
    }

    /// <summary>Loads an ability that a station first has at grade 1.</summary>
    public void LoadFromSecondRow(UpgradableObjectData row, EAbilityType ability, string label)
    {
        Helper.InitDataForTryParseAbilityRemoveFirstIndex(out var values, builtIn, row.AbilityDataList, ability, label);
        Values = values;
    }
}

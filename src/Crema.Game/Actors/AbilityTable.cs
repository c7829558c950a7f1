namespace Crema.Actors;

/// <summary>One ability per level, with the built-in values of each A/B ability style that it is held to.</summary>
public sealed class AbilityTable<T>(T[] initialLevels, params T[][] variants) where T : struct, INumber<T>
{
    public T[] Levels { get; set; } = initialLevels;

    /// <summary>The built-in values of the style in force; a style out of range takes the nearest.</summary>
    public T[] BuiltIn => variants[Math.Clamp(ABTestKeyHelper.UpgradableObject.AbilityStyle, 1, variants.Length) - 1];

    public void Heal(int level) => Levels[level] = BuiltIn[level];

    /// <summary>The value of a level. One that has strayed is healed first, with a warning if it has a name.</summary>
    public T Healed(int level, string? logName)
    {
        if (Levels[level] != BuiltIn[level])
        {
            if (logName is not null)
                Log.Warning(FormattableString.Invariant($"{logName} {Levels[level]}이므로 기본값으로 적용"));
            Heal(level);
        }

        return Levels[level];
    }
}

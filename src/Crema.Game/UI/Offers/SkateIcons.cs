namespace Crema.UI;

/// <summary>
/// The pictures of a speed boost: one for each level and, within a level, one for each kind of skates.
/// </summary>
public sealed class SkateIcons(LevelIcons levels, IReadOnlyList<LevelIcons> kindsByLevel)
{
    public void Show(int level, int kind)
    {
        levels.Show(level);
        foreach (var kinds in kindsByLevel)
            kinds.HideAll();
        kindsByLevel[Math.Min(level, kindsByLevel.Count - 1)].Show(kind);
    }
}

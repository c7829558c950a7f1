namespace Module.Statics;

/// <summary>Level rows by table and group, each group in level order.</summary>
sealed class LevelGroups<TRow, TValue> where TRow : ILevelRow<TValue>
{
    readonly Dictionary<(Type Table, int GroupId), List<TRow>> groups = [];

    public void Add(TRow row)
    {
        // The runtime type keeps the style tables apart even where their group ids match.
        var key = (row.GetType(), row.GroupId);
        groups.TryAdd(key, []);
        var group = groups[key];
        // Level 2 going into levels 1, 3 lands at index 1; equal levels keep their order of
        // arrival.
        group.Insert(group.FindLastIndex(other => other.Level <= row.Level) + 1, row);
    }

    public IReadOnlyList<TRow> Of(Type table, int groupId) => groups.GetValueOrDefault((table, groupId)) ?? [];
}

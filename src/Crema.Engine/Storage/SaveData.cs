namespace Crema.Storage;

/// <summary>The two stores, in memory only. <see cref="SaveFile"/> keeps them on disk.</summary>
public class SaveData
{
    public KeyValueStore Persistent { get; } = new();

    public KeyValueStore Preferences { get; } = new();

    /// <summary>What the player has yet to be told.</summary>
    public Queue<SaveNotice> Notices { get; } = [];

    /// <summary>Keeps all that was written since the last commit, or none of it.</summary>
    /// <param name="evenIfFailing">Try now, although a recent failure would otherwise put the next try off.</param>
    public void Commit(bool evenIfFailing = false)
    {
        if (Persistent.Changed.Count + Preferences.Changed.Count == 0 || !TryWriteChanges(evenIfFailing))
            return;

        Persistent.Changed.Clear();
        Preferences.Changed.Clear();
    }

    private protected virtual bool TryWriteChanges(bool evenIfFailing) => true;
}

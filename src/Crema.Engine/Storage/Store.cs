namespace Crema.Storage;

/// <summary>The current world's two key-value stores.</summary>
public static class Store
{
    /// <summary>The player's progress.</summary>
    public static KeyValueStore Persistent => World.Current.Options.Save.Persistent;

    /// <summary>Device switches and small markers.</summary>
    public static KeyValueStore Preferences => World.Current.Options.Save.Preferences;
}

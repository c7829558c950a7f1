namespace Crema.Core;

/// <summary>Which cafes the player has opened, as the save holds it.</summary>
public static class StageUnlocks
{
    public static bool IsOpen(int stageIndex) => Store.Persistent.GetInt(KeyOf(stageIndex)) == 1;

    public static void Open(int stageIndex) => Store.Persistent.SetInt(KeyOf(stageIndex), 1);

    /// <summary>Notes a cafe as known but not opened.</summary>
    public static void Offer(int stageIndex) => Store.Persistent.SetInt(KeyOf(stageIndex), 0);

    static string KeyOf(int stageIndex) => $"Stage_{stageIndex}";
}

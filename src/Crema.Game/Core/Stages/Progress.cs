namespace Crema.Core;

/// <summary>A build step: once its check objects all stand, it reveals the next part of the cafe.</summary>
public sealed class Progress
{
    public SceneObject[] checkObjects { get; init; } = [];

    public SceneObject[] createObjects { get; init; } = [];

    public SceneObject[] disableObjects { get; init; } = [];

    public FloorLock? floorLock { get; init; }

    public bool IsSatisfied => Array.TrueForAll(checkObjects, check => check.ActiveSelf);

    /// <summary>Shows what the step reveals and takes away what stood in the way.</summary>
    public void Reveal(bool isCreate)
    {
        SetActive(createObjects, true);
        SetActive(disableObjects, false);
        floorLock?.OpenFloor(isCreate);
    }

    public void RestoreDone()
    {
        SetActive(checkObjects, true);
        Reveal(isCreate: false);
    }

    public void RestoreNotDone()
    {
        SetActive(checkObjects, false);
        SetActive(createObjects, false);
        SetActive(disableObjects, true);
        floorLock?.Lock();
    }

    static void SetActive(SceneObject[] objects, bool active)
    {
        foreach (var each in objects)
            each.SetActive(active);
    }
}

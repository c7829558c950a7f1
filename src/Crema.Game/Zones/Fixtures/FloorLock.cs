namespace Crema.Zones;

/// <summary>A section of floor that is dimmed and fenced off until its build step completes.</summary>
public sealed class FloorLock : Area
{
    const int OpenMaterial = 0;
    const int LockedMaterial = 1;

    public required SceneObject lockIconObject;
    public required MeshRenderer[] floorRenderers;
    public required SceneObject[] obstacles;

    /// <summary>The section's own look when open, in place of the cafe's.</summary>
    public Material? chageMaterial;

    /// <summary>Whether the section starts open.</summary>
    public bool isCreated;

    /// <summary>Opens the section, in the same way whether it was just earned or is being loaded.</summary>
    public void OpenFloor(bool isCreate)
    {
        if (!Singletons.followCamera.IsFollowingMode)
            Sound.PlayFX(SoundId.BuildComplete);
        SetLocked(false);
        lockIconObject.Hide();
    }

    public void Lock() => SetLocked(true);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetLocked(!isCreated);
    }

    void SetLocked(bool isLocked)
    {
        var material = isLocked
            ? Stage.floorMaterials[LockedMaterial]
            : chageMaterial ?? Stage.floorMaterials[OpenMaterial];
        foreach (var floor in floorRenderers)
            floor.Material = material;
        foreach (var obstacle in obstacles)
            obstacle.SetActive(isLocked);
    }
}

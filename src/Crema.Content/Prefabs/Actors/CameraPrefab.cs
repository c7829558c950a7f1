namespace Crema.Prefabs;

/// <summary>The game's camera, which looks down on the player from the near corner of the cafe.</summary>
public static class CameraPrefab
{
    const float ViewSize = 6.5f;

    /// <summary>A tall window shows a little more width, so that what stands beside the player clears the HUD.</summary>
    const float NarrowestAspect = 0.9f;

    static readonly Vector3 Angles = new(45, 45, 0);

    /// <summary>Straight back along the view from the player's chest.</summary>
    static readonly Vector3 Offset = new(-20, 29, -20);

    public static FollowCamera Build(SceneObject? parent)
    {
        var rig = new SceneObject("Camera", parent) { LocalPosition = Offset, LocalEulerAngles = Angles };
        rig.Add(new Camera { OrthographicSize = ViewSize, NarrowestAspect = NarrowestAspect });
        return rig.Add(new FollowCamera { Offset = Offset, IsFollowingMode = true });
    }
}

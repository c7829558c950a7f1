namespace Crema.Prefabs;

/// <summary>The game's camera, which looks down on the player from the near corner of the cafe.</summary>
public static class CameraPrefab
{
    const float ViewSize = 6.5f;

    static readonly Vector3 Angles = new(45, 45, 0);

    /// <summary>Straight back along the view from the player's chest.</summary>
    static readonly Vector3 Offset = new(-20, 29, -20);

    public static FollowCamera Build(SceneObject? parent)
    {
        var rig = new SceneObject("Camera", parent) { LocalPosition = Offset, LocalEulerAngles = Angles };
        rig.Add(new Camera { OrthographicSize = ViewSize });
        return rig.Add(new FollowCamera { Offset = Offset, IsFollowingMode = true });
    }
}

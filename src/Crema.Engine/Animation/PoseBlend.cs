namespace Crema.Animation;

/// <summary>Eases parts from the pose in which a change of state found them into the new clip's.</summary>
internal sealed class PoseBlend(SceneObject[] parts)
{
    const float Duration = 0.15f;

    readonly (Vector3 Position, Quaternion Rotation)[] start = new (Vector3, Quaternion)[parts.Length];
    float elapsed = Duration;

    public void Begin()
    {
        elapsed = 0;
        for (var i = 0; i < parts.Length; i++)
            start[i] = (parts[i].LocalPosition, parts[i].LocalRotation);
    }

    /// <summary>Pulls the freshly posed parts back towards the old pose; false once the blend is over.</summary>
    public bool Apply(float delta)
    {
        elapsed += delta;
        if (elapsed >= Duration)
            return false;

        var t = Ease.InOutSine.At(elapsed / Duration);
        for (var i = 0; i < parts.Length; i++)
        {
            parts[i].LocalPosition = Vector3.Lerp(start[i].Position, parts[i].LocalPosition, t);
            parts[i].LocalRotation = Quaternion.Lerp(start[i].Rotation, parts[i].LocalRotation, t);
        }
        return true;
    }
}

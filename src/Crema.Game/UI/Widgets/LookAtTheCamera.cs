namespace Crema.UI;

/// <summary>Turns its object away from the camera, so that a text or icon in the world reads the right way.</summary>
public sealed class LookAtTheCamera : Component
{
    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
            Object.Rotation = Rotations.Look(Object.Position - camera.Object.Position);
    }
}

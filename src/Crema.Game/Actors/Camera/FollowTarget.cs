/*
 * Detaches its object on start, then puts it at the target's position plus a fixed offset on each
 * update, taking the player while no target is set.
 */
namespace Crema.Actors;

/// <summary>Keeps its object beside the player without turning it.</summary>
public sealed class FollowTarget : GameComponent
{
    SceneObject? target;

    public Vector3 OffsetPosition { get; init; }

    public override int ExecutionOrder => FollowCamera.FollowerOrder;

    /// <summary>
    /// Null keeps the present target.
    /// </summary>
    public void ChangeTargetTrasnform(SceneObject? targetTransform) => target = targetTransform ?? target;

    protected override void OnStart()
    {
        var rotation = Object.LocalRotation;
        Object.SetParent(null);
        Object.Rotation = rotation;
    }

    protected override void OnUpdate() => Object.Position = (target ??= Player.Object).Position + OffsetPosition;
}

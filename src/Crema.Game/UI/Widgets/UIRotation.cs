/*
 * Gives LoopingWidget one endless tween at even speed; the defaults turn 360 degrees in ten
 * seconds, 36 a second.
 */
namespace Crema.UI;

/// <summary>Turns its object round and round.</summary>
public sealed class UIRotation : LoopingWidget
{
    public Vector3 RotateVector { get; init; } = new(0, 0, -360);

    public float RotateDuration { get; init; } = 10;

    protected override Tween[] CreateLoops() =>
        [Object.SpinBy(RotateVector, RotateDuration).Ease(Ease.Linear).Loops(Tween.Forever)];
}

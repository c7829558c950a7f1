/*
 * Swings the scale between 1 and ScaleValue at even speed; by default 1 to 1.1 and back takes one
 * second.
 */
namespace Crema.UI;

/// <summary>Pulses its object's scale.</summary>
public class UIScale : LoopingWidget
{
    public float ScaleValue { get; init; } = 1.1f;

    public float ScaleDuration { get; init; } = 0.5f;

    protected override Tween[] CreateLoops() => [Pulse(Object)];

    protected Tween Pulse(SceneObject target) =>
        target.ScaleTo(ScaleValue, ScaleDuration).From(1).Ease(Ease.Linear).Loops(Tween.Forever, LoopType.Yoyo);
}

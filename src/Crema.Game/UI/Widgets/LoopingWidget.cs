namespace Crema.UI;

/// <summary>A widget whose endless tweens start over each time it is shown and rest while it is hidden.</summary>
public abstract class LoopingWidget : Component
{
    Tween[] loops = [];

    /// <summary>Whether it keeps moving while game time stands still.</summary>
    public bool IgnoresPause { get; init; }

    protected abstract Tween[] CreateLoops();

    protected override void OnCreate() =>
        loops = [.. CreateLoops().Select(loop => IgnoresPause ? loop.Unscaled() : loop)];

    protected override void OnEnable()
    {
        foreach (var loop in loops)
            loop.Restart();
    }

    protected override void OnDisable()
    {
        foreach (var loop in loops)
            loop.Pause();
    }
}

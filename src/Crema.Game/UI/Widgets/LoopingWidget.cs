namespace Crema.UI;

/// <summary>A widget whose endless tweens start over each time it is shown and rest while it is hidden.</summary>
public abstract class LoopingWidget : Component
{
    Tween[] loops = [];

    protected abstract Tween[] CreateLoops();

    protected override void OnCreate() => loops = CreateLoops();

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

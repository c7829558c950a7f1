namespace Crema.Tweens;

/// <summary>Operations on all the tweens that belong to one target.</summary>
public static class TweenTargets
{
    /// <summary>Whether a tween of the target is playing or waiting out its delay.</summary>
    public static bool IsTweening(this Entity target)
    {
        var state = target.FirstTween;
        while (state is { IsPlaying: false })
            state = state.NextOfTarget;
        return state is not null;
    }

    public static void KillTweens(this Entity target)
    {
        while (target.FirstTween is { } state)
            state.Kill();
    }

    public static void PauseTweens(this Entity target)
    {
        for (var state = target.FirstTween; state is not null; state = state.NextOfTarget)
            state.IsPaused = true;
    }
}

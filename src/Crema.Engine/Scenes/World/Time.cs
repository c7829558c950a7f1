namespace Crema.Scenes;

/// <summary>The current world's clocks, in seconds.</summary>
public static class Time
{
    /// <summary>The length of a physics step.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>Game time: it follows <see cref="Scale"/> and stands still while the game is paused.</summary>
    public static double Now => Clock.Now;

    public static double Unscaled => Clock.Unscaled;

    /// <summary>Real time since the start, hitches included.</summary>
    public static double Real => Clock.Real;

    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>The frame time averaged over the last few frames.</summary>
    public static float SmoothDelta => Clock.SmoothDelta;

    public static long Frame => Clock.Frame;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>The local date and time. Tests set it to jump.</summary>
    public static DateTime LocalNow
    {
        get => Clock.LocalNow;
        set => Clock.LocalNow = value;
    }

    static Clock Clock => World.Current.Clock;
}

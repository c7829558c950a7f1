/*
 * World.Step calls Advance once a frame and then TryTakeFixedStep until it returns false, so
 * physics catches up with the scaled game time. Real adds the whole frame time, while Unscaled and
 * Now build on the clamped one.
 */
namespace Crema.Scenes;

/// <summary>The clocks of one world, read through <see cref="Time"/>.</summary>
internal sealed class Clock(WorldOptions options)
{
    /// <summary>A longer frame is a slow moment, not a leap.</summary>
    const float LongestFrame = 0.1f;

    const float Smoothing = 0.2f;

    double fixedTime;
    float smoothed;
    TimeSpan dateShift;

    public long Frame { get; private set; }

    public double Now { get; private set; }

    public double Unscaled { get; private set; }

    public double Real { get; private set; }

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public float SmoothDelta { get; private set; }

    public DateTime LocalNow
    {
        get => (options.WallClock?.Invoke() ?? options.StartDate.AddSeconds(Real)) + dateShift;
        // The getter already includes the present shift, so adding the difference lands on the
        // given date, which then runs on from there.
        set => dateShift += value - LocalNow;
    }

    public void Advance(float frameTime)
    {
        UnscaledDelta = Math.Clamp(frameTime, 0, LongestFrame);
        // The first frame seeds the average, which would otherwise climb from zero.
        smoothed = Frame++ == 0 ? UnscaledDelta : float.Lerp(smoothed, UnscaledDelta, Smoothing);
        Delta = UnscaledDelta * Scale;
        SmoothDelta = smoothed * Scale;
        Real += frameTime;
        Unscaled += UnscaledDelta;
        Now += Delta;
    }

    public bool TryTakeFixedStep()
    {
        // With Now at 0.05, two steps are granted and the third waits.
        if (fixedTime + Time.FixedDelta > Now)
            return false;

        fixedTime += Time.FixedDelta;
        return true;
    }
}

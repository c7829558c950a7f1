namespace Crema.UI;

/// <summary>Drains a gauge over a time and writes what is left of it as 03:00, without making strings.</summary>
public static class Countdown
{
    /// <summary>
    /// Replaces the countdown that runs on that gauge. <paramref name="onTick"/> gets the seconds left.
    /// </summary>
    public static Tween Start(Image gauge, Label text, float seconds, Action<float>? onTick = null)
    {
        gauge.KillTweens();
        Show(seconds);
        return Tween.Value(gauge, seconds, 0, seconds, Show).Ease(Ease.Linear);

        void Show(float remaining)
        {
            gauge.FillAmount = remaining / seconds;
            Write(text, remaining);
            onTick?.Invoke(remaining);
        }
    }

    static void Write(Label text, float remaining)
    {
        var (minutes, seconds) = Math.DivRem((int)remaining, 60);
        text.SetText([Digit(minutes / 10), Digit(minutes), ':', Digit(seconds / 10), Digit(seconds)]);
    }

    static char Digit(int number) => (char)('0' + number % 10);
}

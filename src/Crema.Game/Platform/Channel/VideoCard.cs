namespace Crema.Platform;

/// <summary>The desktop's rewarded video: a tip about the game, and a countdown that has to run out.</summary>
public sealed class VideoCard : ChannelOverlay
{
    public const float Length = 5;

    float remaining;
    int timesShown;

    public required Label Tip { get; init; }

    public required Label Countdown { get; init; }

    /// <summary>Fills as the video plays.</summary>
    public required Slider Gauge { get; init; }

    protected override void OnEnable()
    {
        // Tips take turns, from a start that differs by the day; a random draw here would change the game's run.
        Tip.Text = ChannelTexts.Tips[(Time.LocalNow.DayOfYear + timesShown++) % ChannelTexts.Tips.Count].Locale();
        ShowRemaining(Length);
    }

    protected override void OnUpdate()
    {
        if (World.HasFocus)
            ShowRemaining(remaining - Time.UnscaledDelta);

        if (remaining <= 0)
            Close(isCompleted: true);
        else
            base.OnUpdate();
    }

    void ShowRemaining(float seconds)
    {
        remaining = seconds;
        IntegerText.SetText(Countdown, (int)MathF.Ceiling(seconds));
        Gauge.Value = 1 - seconds / Length;
    }
}

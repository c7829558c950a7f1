namespace Crema.UI;

/// <summary>The HUD icon of something that runs out: a gauge that drains and the time left.</summary>
public sealed class CountdownView : PanelView
{
    public required Image Gauge { get; init; }
    public required Label TimeText { get; init; }

    /// <summary>Shows the icon after the others until the time is up. A second call starts over.</summary>
    public void Run(float seconds, Action<float>? onTick = null)
    {
        Root.SetAsLastSibling();
        Show();
        Countdown.Start(Gauge, TimeText, seconds, onTick).OnComplete(Hide);
    }

    public void Stop()
    {
        Gauge.KillTweens();
        Hide();
    }
}

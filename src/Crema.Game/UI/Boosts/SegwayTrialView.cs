/*
 * Groups the free and the ad panel with the countdown both share.
 */
namespace Crema.UI;

public sealed class SegwayTrialView
{
    public required SegwayPanelView FreePanel { get; init; }
    public required SegwayPanelView AdPanel { get; init; }
    public required CountdownView Countdown { get; init; }
}

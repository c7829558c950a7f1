/*
 * Holds the free and the video button that OnlineRewardPopup binds.
 */
namespace Crema.UI;

public sealed class OnlineRewardView : PanelView
{
    public required Button ClaimButton { get; init; }
    public required Button AdButton { get; init; }
}

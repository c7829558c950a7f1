/*
 * Holds the amount and the two buttons that OfflineRewardPopup binds.
 */
namespace Crema.UI;

public sealed class OfflineRewardView : PanelView
{
    public required Label RewardText { get; init; }
    public required Button ClaimButton { get; init; }
    public required Button AdButton { get; init; }
}

/*
 * Adds a caption and level pictures to the offer's buttons, and a countdown with its own pictures.
 */
namespace Crema.UI;

public sealed class CapacityOfferView : OfferView
{
    public required BoostCaption Caption { get; init; }
    public required LevelIcons PanelIcons { get; init; }
    public required CountdownView Countdown { get; init; }
    public required LevelIcons CountdownIcons { get; init; }
}

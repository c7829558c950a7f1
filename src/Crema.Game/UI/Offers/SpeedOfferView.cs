/*
 * Adds a caption and skate pictures to the offer's buttons, and a countdown with its own pictures.
 */
namespace Crema.UI;

public sealed class SpeedOfferView : OfferView
{
    public required BoostCaption Caption { get; init; }
    public required SkateIcons PanelIcons { get; init; }
    public required CountdownView Countdown { get; init; }
    public required SkateIcons CountdownIcons { get; init; }
}

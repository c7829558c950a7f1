/*
 * Holds the controls of one segway offer, which SegwayTrial fills and wires.
 */
namespace Crema.UI;

public sealed class SegwayPanelView : PanelView
{
    public required Label TimeText { get; init; }
    public required Button TakeButton { get; init; }
    public required Button CloseButton { get; init; }
}

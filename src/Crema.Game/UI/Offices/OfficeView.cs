namespace Crema.UI;

/// <summary>An office's panel. It closes when the player walks away, so it must leave the stick free.</summary>
public sealed class OfficeView : PanelView
{
    public required IReadOnlyList<OfficeSlotView> Slots { get; init; }
}

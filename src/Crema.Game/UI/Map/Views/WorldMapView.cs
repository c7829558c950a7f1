namespace Crema.UI;

/// <summary>The map of all cafes, with the four popups that its pins open.</summary>
public sealed class WorldMapView : PanelView
{
    public required CanvasGroup Group { get; init; }
    public required ScrollView Scroll { get; init; }
    public required Button CloseButton { get; init; }
    public required Label InfoText { get; init; }
    public required SceneObject ComingSoon { get; init; }

    /// <summary>One for each cafe, in their order.</summary>
    public required IReadOnlyList<StagePinView> Pins { get; init; }

    public required StageInfoView InfoPopup { get; init; }
    public required StageOpenView OpenPopup { get; init; }
    public required StageOpenView OpenADPopup { get; init; }
    public required StagePopupView LockedPopup { get; init; }

    public IEnumerable<StagePopupView> Popups => [InfoPopup, OpenPopup, OpenADPopup, LockedPopup];
}

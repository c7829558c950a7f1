namespace Crema.UI;

/// <summary>How an open cafe is doing, and what it has earned in the player's absence.</summary>
public sealed class StageInfoView : StagePopupView
{
    public required Label NameText { get; init; }
    public required SceneObject CurrentStage { get; init; }
    public required Slider ProgressGauge { get; init; }
    public required Image ProgressGaugeImage { get; init; }
    public required Label ProgressGaugeText { get; init; }
    public required Label WorkerCountText { get; init; }
    public required Label RewardSpeedText { get; init; }
    public required Label OfflineText { get; init; }

    /// <summary>Holds <see cref="DoubleAdButton"/>, and is shown only while there is income to collect.</summary>
    public required SceneObject OfflineButton { get; init; }
    public required Button DoubleAdButton { get; init; }
    public required Label OfflinePlusText { get; init; }
    public required Button PlusAdButton { get; init; }
    public required Button EnterButton { get; init; }
}

namespace Crema.UI;

/// <summary>
/// One cafe's marks on the map. Which of them are shown tells whether it is current, open, next or locked.
/// </summary>
public sealed class StagePinView
{
    public required Button Button { get; init; }
    public required Sprite Logo { get; init; }
    public required Color GaugeColor { get; init; }

    /// <summary>The pin of an open cafe that is not the current one.</summary>
    public required SceneObject StagePin { get; init; }
    public required SceneObject CurStagePin { get; init; }
    public required SceneObject ProgressCurStagePin { get; init; }

    /// <summary>The pins of the next cafe, before and once it can be opened.</summary>
    public required SceneObject NextStagePin { get; init; }
    public required SceneObject NextReadyStagePin { get; init; }

    /// <summary>The part of the ready pin that bobs about its local origin.</summary>
    public required SceneObject ReadyBob { get; init; }

    public required Image LockImage { get; init; }
    public required SceneObject UnLock { get; init; }
    public required SceneObject ProgressLock { get; init; }
    public required SceneObject StageNewPin { get; init; }

    /// <summary>The income that waits in the cafe; empty when there is none.</summary>
    public required Label RewardText { get; init; }

    public SceneObject Lock => LockImage.Object;

    /// <summary>Marks an open cafe as the one being played, or as one of the others.</summary>
    public void ShowCurrent(bool isCurrent)
    {
        StagePin.SetActive(!isCurrent);
        CurStagePin.SetActive(isCurrent);
        ProgressCurStagePin.SetActive(isCurrent);
    }

    /// <summary>Marks a cafe that is not open: a far one, the next one, or one that is ready to be opened.</summary>
    public void ShowLocked(bool isNext, bool isReady)
    {
        StagePin.Hide();
        CurStagePin.Hide();
        ProgressCurStagePin.Hide();
        UnLock.Hide();
        Lock.Show();
        ProgressLock.Show();
        NextStagePin.SetActive(isNext && !isReady);
        NextReadyStagePin.SetActive(isReady);
    }

    public void ShowUnlocked()
    {
        NextStagePin.SetActive(false);
        NextReadyStagePin.SetActive(false);
        Lock.SetActive(false);
        ProgressLock.SetActive(false);
        UnLock.SetActive(true);
    }
}

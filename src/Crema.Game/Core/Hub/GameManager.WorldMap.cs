/*
 * Keeps the map's pins in step with which cafes are open and how complete they are. MarkWorldMap
 * goes through every cafe, while MarkNextStage handles just the one after the current cafe and
 * runs on each StageProgressCheck. Both leave the drawing to MarkOpen and MarkClosed.
 */
namespace Crema.Core;

public sealed partial class GameManager
{
    void MarkWorldMap()
    {
        for (var index = 0; index < StageDatas.Length; index++)
        {
            if (StageUnlocks.IsOpen(index))
                MarkOpen(index);
            else
                MarkClosed(index);
        }

        if (Completion.IsFull(InstanceData[^1].stageProgress))
            UI.worldMapComingsoon.Show();
    }

    void MarkNextStage()
    {
        var next = stageIndex + 1;
        if (!HasStage(next))
        {
            if (Completion.IsFull(StageProgress))
                UI.worldMapComingsoon.Show();
            return;
        }

        var isOpen = StageUnlocks.IsOpen(next);
        // A closed cafe stays unmarked until the current one is complete enough to open it.
        if (!isOpen && !Completion.OpensNextStage(StageProgress))
            return;
        // Tested before the pin is drawn below, so the badge depends on the pin's earlier state.
        if (!UI.StagePins[next].StagePin.ActiveSelf)
            UI.StagePins[next].StageNewPin.Show();
        if (isOpen)
            MarkOpen(next);
        else
            MarkClosed(next);
    }

    void MarkOpen(int index)
    {
        UI.StagePins[index].ShowUnlocked();
        UI.StagePins[index].ShowCurrent(index == stageIndex);
    }

    /// <summary>
    /// Reads the cafe before this one, so the index must be at least 1. Readiness comes from the
    /// stored record, not from StageProgress.
    /// </summary>
    void MarkClosed(int index)
    {
        StageUnlocks.Offer(index);
        UI.StagePins[index].ShowLocked(
            isNext: StageUnlocks.IsOpen(index - 1),
            isReady: Completion.OpensNextStage(InstanceData[index - 1].stageProgress));
    }

    /// <summary>The map stays out of a new player's way until the first thing is built.</summary>
    void ActiveStageListButton() => UI.worldMapButton.SetActive(stageIndex > 0 || Completion.Percent(StageProgress) > 0);

    void PointOutReadyStage()
    {
        var next = stageIndex + 1;
        if (!Completion.OpensNextStage(StageProgress) || !HasStage(next) || StageUnlocks.IsOpen(next))
            return;
        UI.worldMapButtonNewPin.Show();
        UI.StagePins[next].StageNewPin.Show();
    }
}

namespace Crema.Core;

public sealed partial class GameManager
{
    // In the first cafe, the store is introduced after this many build steps, and the starter pack after that many.
    const int StepsBeforeStore = 2;
    const int StepsBeforeStarterPack = 9;

    static readonly WaitForSeconds BuildStepCheckInterval = new(0.2f);

    /// <summary>The current cafe's completed build steps, and so the index of the next one.</summary>
    public int ProgressIndex { get; private set; }

    /// <summary>The current cafe's completion, from 0 to 1.</summary>
    public float StageProgress { get; private set; }

    /// <summary>Recounts the completion. With the tween, stars fly from the position into the bar.</summary>
    public void StageProgressCheck(Vector3 position, bool isUseTween)
    {
        var before = Record.stageProgress;
        StageProgress = CurStageData.CountCompletion();
        if (isUseTween)
            UI.PlayStartEffect(before, Completion.Percent(StageProgress - before), position);
        else
            UI.progressUI.SetProgress(StageProgress, false, 0);

        if (!Completion.OpensNextStage(before) && Completion.OpensNextStage(StageProgress))
            UI.worldMapButtonNewPin.Show();
        Record.StoreStageProgress(StageProgress);
        MarkNextStage();
        ActiveStageListButton();
    }

    /// <summary>Lets the camera pay a short visit to something.</summary>
    public void MoveCamera(SceneObject target) => StartRoutine(Camera.VisitSoon(target));

    IEnumerator CheckProgress()
    {
        while (true)
        {
            var steps = CurStageData.stageProgresses;
            for (var i = ProgressIndex; i < steps.Length; i++)
            {
                if (steps[i].IsSatisfied)
                    CompleteBuildStep(steps[i], i);
            }

            yield return BuildStepCheckInterval;
        }
    }

    void CompleteBuildStep(Progress step, int index)
    {
        ProgressIndex = index + 1;
        step.Reveal(isCreate: true);
        if (step.createObjects is [var first, ..])
            MoveCamera(first);
        SaveInstanceData();
        if (stageIndex == 0)
            IntroduceStore(Record.progressIndex);
    }

    static void IntroduceStore(int stepsDone)
    {
        if (stepsDone == StepsBeforeStore)
            UI.OpenInterstitialPopup(isFirst: true);
        if (stepsDone > StepsBeforeStore)
            UI.iapStoreButton.Show();
        if (stepsDone == StepsBeforeStarterPack)
            UI.CheckOpenStarterPackUI();
    }
}

namespace Crema.Core;

public sealed partial class GameManager
{
    static readonly WaitForSeconds SwitchBeat = new(0.5f);

    /// <summary>A switch has been asked for and the old cafe still stands.</summary>
    public bool StageChangeWait { get; private set; }

    /// <summary>Saves the current cafe and moves to another behind the screen transition.</summary>
    public void StageChange(int index)
    {
        if (index == stageIndex || StageChangeWait || !HasStage(index))
            return;

        // Nobody is to be saved standing inside what has just been built.
        CurStageData.walkSurface?.FinishBaking();
        SaveInstanceData();
        RestartRoutine(nameof(StageChangeCoroutine), StageChangeCoroutine(index));
        StageChangeWait = true;
        SDKManager.IsSinglePanel = true;
    }

    IEnumerator StageChangeCoroutine(int index)
    {
        CloseScreen();
        yield return SwitchBeat;
        StageChangeWait = false;
        LeaveStage();
        EnterStage(index);
        yield return SwitchBeat;
        Singletons.transitionManager.TransitionOpen();
        yield return SwitchBeat;
        ResumePlay();
    }

    void CloseScreen()
    {
        isLoading = true;
        Sound.StopBGM();
        Camera.following = false;
        Player.ThisAgent.Enabled = false;
        Player.footFX.Hide();
        Singletons.transitionManager.TransitionClose();
    }

    void LeaveStage()
    {
        // Bills and payments have gone on moving while the screen closed.
        SaveInstanceData();
        ForgetOfflineReward();
        StopRoutine(nameof(SaveCoroutine));
        Singletons.driveCarSpawner.SpawnStop();
        Singletons.customerSpawner.SpawnStop();
        Camera.CancelVisit();
        Camera.following = false;
        HideStageInterface();

        // Everything in a cafe lets go of its items, claims and flags when it is hidden.
        CurStageData.Workers.ForEach(worker => worker.Object.Hide());
        CurStageData.stageObject.Hide();
        Pools.PushAll();
        selectedTable = null;
    }

    static void HideStageInterface()
    {
        UI.worldMap.Hide();
        UI.ClosePanelsForStageSwitch();
        UI.InActiveGuide();
        Guide.InActiveArrow();
        var balloons = Singletons.orderBalloonManager;
        balloons.InActiveCustomerOrder();
        balloons.InActiveCarOrder();
        balloons.InActiveNoSeatBalloon();
    }

    void EnterStage(int index)
    {
        StageIndex = index;
        Singletons.orderBalloonManager.ChangeSpriteAsset(index);
        SetStageObjects();
        PlayerSetting();
        LevelObjectSetting();
        DressPlayers();
        AnnounceStage();
        StartRoutine(nameof(SaveCoroutine), SaveCoroutine());
        StartSpawners();
        if (WorkerCount > 0)
            return;
        UI.workerCapacityBoostADButton.Hide();
        UI.workerMoveSpeedBoostADButton.Hide();
    }

    void ResumePlay()
    {
        UI.progressUI.ShowProgress();
        Camera.following = true;
        FollowTarget.ChangeTargetTrasnform(Player.Object);
        Player.ThisAgent.Enabled = true;
        Player.footFX.Show();
        DressWorkers();
        ShowGuide(cameraMove: true);
        OfflineRewardCheck();
        isLoading = false;
    }
}

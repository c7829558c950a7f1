/*
 * Brings the game up in two phases. OnCreate publishes the manager, sets up the device and static
 * data, prepares or loads the save records and then sets up the current cafe. OnStart refreshes
 * the interface, starts the repeating routines and ends in LoadingCheck, which lifts isLoading and
 * starts the spawners. AnnounceStage and StartSpawners are used again on a switch of cafes.
 */
namespace Crema.Core;

public sealed partial class GameManager
{
    const int SmallDeviceMegabytes = 3 * 1024;
    const int SmallDeviceFrameRate = 30;
    const int AppleFrameRate = 60;
    const int ReservedTweens = 3000;
    const int FirstProfileStage = 2;

    /// <summary>Before the other managers, which read the loaded state, but after the pools, which cafes draw on.</summary>
    public override int ExecutionOrder => -100;

    static FollowCamera Camera => Singletons.followCamera;

    protected override void OnCreate()
    {
        // Comes first because GameComponent.Game reads this field, and the later steps may reach
        // code that uses it.
        Singletons.gameManager = this;
        RaiseProfileStage();
        FitToDevice();
        Taptic.Init();
        Tween.Reserve(ReservedTweens);

        new StaticDataManager(StageDatas).Init();
        Guide.Init();
        // Each cafe gets a blank record at its own index, so InstanceData can be indexed by cafe
        // even when instanceSave is off.
        InstanceData = [.. StageDatas.Select((_, index) => new InstanceSaveData { stageIndex = index })];
        if (instanceSave)
            LoadInstanceData();
        SetStageObjects();
        PlayerSetting();
        Player.ThisAgent.Enabled = true;
    }

    protected override void OnStart()
    {
        FontManager.Instance.RegisteListener(OnChangeFont);
        // Applies the present font directly, without waiting for a change to be reported.
        OnChangeFont();
        LevelObjectSetting();
        AnnounceStage();
        NotifyTicketChange();

        StartRoutine(nameof(CheckProgress), CheckProgress());
        StartRoutine(nameof(SaveCoroutine), SaveCoroutine());
        UI.iapStoreButton.SetActive(CheckInterstitialTime());
        ActiveStageListButton();
        RemoteConfigSet();
        StartOffers();
        ShowGuide(cameraMove: true);
        PointOutReadyStage();
        LoadingCheck();
    }

    /// <summary>Notes that a cafe has been played at least once on this device.</summary>
    public static void TrySendStartLevelFirst(int stageIndex)
    {
        // The presence of the key is what counts, so a repeated call writes nothing. The first
        // cafe uses gm_tsslf_0.
        var key = $"gm_tsslf_{stageIndex}";
        if (!Store.Preferences.HasKey(key))
            Store.Preferences.SetInt(key, 1);
    }

    /// <summary>
    /// A stage of 0 or 1 becomes 2 and is saved; from 2 upwards nothing is written.
    /// </summary>
    static void RaiseProfileStage()
    {
        if (User.Stage >= FirstProfileStage)
            return;
        User.Stage = FirstProfileStage;
        User.Save();
    }

    static void FitToDevice()
    {
        if (OperatingSystem.IsMacOS())
            Device.TargetFrameRate = AppleFrameRate;
        // Runs after the macOS setting so that little memory wins: 3072 megabytes or less means 30
        // frames and low quality there too.
        if (Device.MemoryMegabytes > SmallDeviceMegabytes)
            return;
        Device.TargetFrameRate = SmallDeviceFrameRate;
        Device.QualityLevel = Device.LowQuality;
    }

    static void OnChangeFont() => SimpleToastMessage.SetFont(
        FontManager.Instance.CurrentFontAsset, FontManager.Instance.CurrentFontDefaultMaterial);

    static void StartSpawners()
    {
        Singletons.driveCarSpawner.SpawnStart();
        Singletons.customerSpawner.SpawnStart();
    }

    /// <summary>Brings the interface up to date with a cafe that has just been restored.</summary>
    void AnnounceStage()
    {
        UI.progressUI.SetStage(stageIndex);
        // Without the tween the bar is set directly and the position is not used.
        StageProgressCheck(Vector3.Zero, isUseTween: false);
        TrySendStartLevelFirst(stageIndex);
        NotifyItemChange();
    }

    void RemoteConfigSet()
    {
        onBoardingType = 0;
        floorADObject = RemoteConfig.AB_FLOOR_AD.GetRemoteConfigValue().IntValue(0);
    }

    void LoadingCheck()
    {
        // Cleared before the spawners start, since the floor is held back while it is set.
        isLoading = false;
        StartRoutine(nameof(CheckOfflineReward), CheckOfflineReward());
        UI.progressUI.ShowProgress();
        StartSpawners();
        OfflineRewardCheck();
    }
}

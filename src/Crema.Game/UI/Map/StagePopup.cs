/*
 * Connects the map's pins and popup buttons to actions on one selected stage. Open stores the
 * index that the button handlers later read, then picks one of the four popups from the unlock
 * state and the previous stage's progress. Entering the current stage only closes the map; any
 * other goes through TravelTo, which moves the current mark and changes the stage.
 */
namespace Crema.UI;

/// <summary>The popup that a pin of the map opens, and the ways from it into a cafe.</summary>
public sealed partial class StagePopup(WorldMapView map) : Presenter
{
    /// <summary>The cafe whose popup was opened last.</summary>
    public int selectStageIndex { get; private set; }

    StageInfoView Info => map.InfoPopup;
    StagePinView Pin => map.Pins[selectStageIndex];
    string CafeName => StringManager.ChangeKey($"Cafe_Name{selectStageIndex}").Locale();

    /// <summary>
    /// Must run once for each map, since another run would subscribe every handler again and each
    /// click would act twice.
    /// </summary>
    public override void Bind()
    {
        foreach (var (stage, pin) in map.Pins.Index())
            pin.Button.Clicked += () => Open(stage);
        foreach (var popup in map.Popups)
            popup.CloseButton.Clicked += Close;
        Info.EnterButton.Clicked += Enter;
        Info.DoubleAdButton.Clicked += GetOfflineRewardAD;
        Info.PlusAdButton.Clicked += OfflinePlusAD;
        map.OpenPopup.OpenButton.Clicked += EnterOpen;
        map.OpenADPopup.OpenButton.Clicked += EnterAD;
    }

    public void Open(int stageIndex)
    {
        SDKManager.IsSinglePanel = false;
        selectStageIndex = stageIndex;
        Pin.StageNewPin.Hide();
        // Comes before the popup is filled, because ShowIncome reads the waiting amounts.
        Game.StageOfflineRewardInit();

        // Stage 0 has no predecessor, so it counts as open and never reaches OfferStage, which
        // reads the record at index - 1.
        var popup = stageIndex == 0 || StageUnlocks.IsOpen(stageIndex) ? FillInfo() : OfferStage();
        popup.LogoImage.Sprite = Pin.Logo;
        popup.Show();
        ShowIfAdReady(Info.DoubleAdButton.Object, VideoData.v_skin);
        ShowIfAdReady(Info.PlusAdButton.Object, VideoData.v_skin_mfzs);
        ShowIfAdReady(map.OpenADPopup.OpenButton.Object, VideoData.v_coin_mfzs);
    }

    public void Close()
    {
        foreach (var popup in map.Popups)
            popup.Hide();
    }

    public void Enter()
    {
        Close();
        if (selectStageIndex == Game.StageIndex)
            UI.Map.Close();
        else
            TravelTo(selectStageIndex);
        SDKManager.ShowInterstitial(VideoData.p_pause);
    }

    public void EnterAD() => ShowVideo(VideoData.v_coin_mfzs, EnterADNoAds);

    public void EnterADAction() => UI.ShowModuleVideo(AdsHelper.RewardedVideo.EPlacement.next_level, EnterADNoAds);

    public void EnterADNoAds()
    {
        EnterOpen();
        Close();
    }

    public void EnterOpen() => StageEnterADReward(selectStageIndex);

    /// <summary>Unlocks a cafe and goes there.</summary>
    public void StageEnterADReward(int stageIndex)
    {
        StageUnlocks.Open(stageIndex);
        // This sets the lock marks and removes the next-cafe pins; the choice between the current
        // and the plain pin is left to TravelTo.
        map.Pins[stageIndex].ShowUnlocked();
        TravelTo(stageIndex);
        SDKManager.SendUnlockTJEvent(stageIndex);
    }

    void TravelTo(int stageIndex)
    {
        WorldMapScreen.StopRevealingPins();
        // The old mark is cleared before StageChange, while StageIndex still names the stage being
        // left. Clearing before setting also keeps the mark right if both are the same stage.
        map.Pins[Game.StageIndex].ShowCurrent(false);
        map.Pins[stageIndex].ShowCurrent(true);
        Game.StageChange(stageIndex);
    }

    /// <summary>
    /// A cafe opens for nothing once the one before it is complete, and for a video a little earlier.
    /// </summary>
    StagePopupView OfferStage()
    {
        StageUnlocks.Offer(selectStageIndex);
        var previous = Game.InstanceData[selectStageIndex - 1].stageProgress;
        // The locked popup has no name label, so it returns before the name is written. Past this
        // test, 99 percent leads to the video popup and 100 to the free one.
        if (!Completion.OpensNextStage(previous))
            return map.LockedPopup;
        var popup = Completion.Percent(previous) >= 100 ? map.OpenPopup : map.OpenADPopup;
        popup.NameText.Text = CafeName;
        return popup;
    }

    StagePopupView FillInfo()
    {
        var record = Game.InstanceData[selectStageIndex];
        var steps = Game.StageDatas[selectStageIndex].stageProgresses.Length;
        // A record with finished steps but zero progress gets its ratio here: 3 of 12 steps gives
        // 0.25. The cast prevents integer division, which would give 0, and the test on steps
        // prevents a division by zero.
        if (record is { stageProgress: 0, progressIndex: > 0 } && steps > 0)
            record.stageProgress = (float)record.progressIndex / steps;

        Info.NameText.Text = CafeName;
        Info.CurrentStage.SetActive(selectStageIndex == Game.StageIndex);
        Info.ProgressGauge.Value = record.stageProgress;
        Info.ProgressGaugeImage.Color = Pin.GaugeColor;
        var percent = Completion.Percent(record.stageProgress);
        IntegerText.SetText(Info.ProgressGaugeText, percent, null, StageProgressUI.progressText100);
        IntegerText.SetText(Info.WorkerCountText, record.workerCount);
        ShowIncome();
        return Info;
    }
}

/*
 * Reads the saved state and sets up the current cafe from it. LoadInstanceData settles which cafe
 * is current and loads the records; SetStageObjects copies the current record's progress and
 * levels into the live fields and shows the cafe, and PlayerSetting places the player. Stations,
 * stocks and staff follow in LevelObjectSetting, and until it ends isStageRestored holds back
 * saves of the cafe.
 */
namespace Crema.Core;

public sealed partial class GameManager
{
    static readonly Vector3 FacingCamera = new(0, 180, 0);

    /// <summary>One save record per cafe.</summary>
    public List<InstanceSaveData> InstanceData { get; private set; } = [];

    /// <summary>When the current cafe had last been saved, as it was set up.</summary>
    public DateTime LastConnectTime { get; private set; }

    InstanceSaveData Record => InstanceData[stageIndex];

    void LoadInstanceData()
    {
        StageUnlocks.Open(0);
        stageIndex = Store.Persistent.GetInt(StageIndexKey);
        // An index past the end falls back to the last open cafe, a negative one to cafe 0: with 4
        // cafes of which 0 and 1 are open, 7 becomes 1. Cafe 0 is opened beforehand because Last
        // throws when nothing matches.
        if (!HasStage(stageIndex))
            stageIndex = Enumerable.Range(0, stageIndex < 0 ? 1 : StageDatas.Length).Last(StageUnlocks.IsOpen);
        StageUnlocks.Open(stageIndex);
        Singletons.orderBalloonManager.ChangeSpriteAsset(stageIndex);
        Money = Store.Persistent.GetInt(MoneyKey);
        ticket = Math.Max(Store.Persistent.GetInt(TicketKey), 0);

        foreach (var (record, stage) in InstanceData.Zip(StageDatas))
        {
            record.Load();
            record.BringIntoRange(stage);
        }

        MarkWorldMap();
    }

    bool HasStage(int index) => index >= 0 && index < StageDatas.Length;

    /// <summary>Shows the current cafe, as new, and hides the others.</summary>
    void SetStageObjects()
    {
        isStageRestored = false;
        Player.ThisAgent.Enabled = false;
        StageProgress = Record.stageProgress;
        ProgressIndex = Record.progressIndex;
        // Copied out because Save moves the record's own time to now.
        LastConnectTime = Record.lastConnectTime;
        WorkerCount = Record.workerCount;
        WorkerMaxCountLevel = Record.workerMaxCountLevel;
        workerMoveSpeedLevel = Record.workerMoveSpeedLevel;
        foreach (var worker in CurStageData.Workers)
        {
            worker.ThisAgent.Speed = CurStageData.WorkerMoveSpeed;
            worker.ThisAgent.Enabled = false;
        }

        foreach (var stage in StageDatas)
            stage.stageObject.Hide();
        RebuildRegistries(CurStageData);
        Player.Object.LocalPosition = CurStageData.firstPosition;
        Player.Object.EulerAngles = FacingCamera;
        CurStageData.stageObject.Show();
    }

    void PlayerSetting()
    {
        var player = Player.Object;
        // A cafe not yet begun keeps the start position and angle that SetStageObjects gave.
        if (Record.stageProgress > 0)
        {
            player.Position = SaveText.ReadVector(Record.playerLastPosition, player.Position) ?? player.Position;
            // Text without three parts gives FacingCamera, while three parts with a bad number
            // among them give a zero rotation.
            player.EulerAngles = SaveText.ReadVector(Record.playerLastAngle, Vector3.Zero) ?? FacingCamera;
        }

        Camera.SnapToPlayer();
        PlayerMaxCountLevel = Record.playerMaxCountLevel;
        playerMoveSpeedLevel = Record.playerMoveSpeedLevel;
        PlayerPriceUpLevel = Record.playerPriceUpLevel;
        SetPlayerMoveSpeedAnimation();
    }
}

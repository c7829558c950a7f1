namespace Crema.Core;

/// <summary>All that is put back when a cafe is shown again.</summary>
public sealed partial class InstanceSaveData
{
    /// <summary>Far beyond what anyone can buy; it only keeps a damaged save from costing time.</summary>
    const int MostOfflineRaises = 10_000;

    /// <summary>The greatest boost times the doubling product: no saved stack outgrows every capacity.</summary>
    const int MostCapacityFactor = 5;

    public int stageIndex;
    public float stageProgress;
    public int progressIndex;
    public int guideProgressIndex;
    public DateTime lastConnectTime;

    // Entry i of each of these lists belongs to object i of the game manager's registry of that kind.
    public List<int> moneyAreaMoneyCount = [];
    public List<int> coffeeMachinesIngredientCount = [];
    public List<int> packageTableIngredientCount = [];
    public List<int> packageTableItemCount = [];
    public List<int> counterItemCount = [];
    public List<int> counterFoodCount = [];
    public List<int> driveCounterItemCount = [];
    public List<GarbageType> tableGarbage = [];
    public List<int> tableGarbageCount = [];
    public List<int> nodeGrade = [];

    public List<Dictionary<ItemType, int>> createAreaCostCount = [];
    public List<Dictionary<ItemType, int>> upgradeAreaCostCount = [];
    public List<Dictionary<ItemType, int>> tableAreaCostCount = [];
    public List<Dictionary<ItemType, int>> doorAreaCostCount = [];
    public List<Dictionary<ItemType, int>> hrUpgradeOpenAreaCostCount = [];
    public List<Dictionary<ItemType, int>> playerUpgradeOpenAreaCostCount = [];
    public List<Dictionary<ItemType, int>> goodsTableAreaCostCount = [];

    public string playerLastPosition = "";
    public string playerLastAngle = "";
    public int playerMaxCountLevel;
    public int playerMoveSpeedLevel;
    public int playerPriceUpLevel;
    public Dictionary<ItemType, int> playerItemCount = [];
    public List<ItemType> playerItems = [];

    public int workerCount;
    public int workerMaxCountLevel;
    public int workerMoveSpeedLevel;
    public int offlineRewardPlusADCount;
    public List<string> workerLastPosition = [];
    public int activeTableCount;

    public bool HasBeenSaved => lastConnectTime != DateTime.MinValue;

    /// <summary>Makes loaded values fit the cafe, whatever the save held. Stations limit their own counts.</summary>
    public void BringIntoRange(Stage stage)
    {
        if (progressIndex < 0 || progressIndex > stage.stageProgresses.Length)
            progressIndex = 0;
        stageProgress = Math.Clamp(stageProgress, 0, 1);
        if (stageProgress == 0 && progressIndex > 0)
            stageProgress = (float)progressIndex / stage.stageProgresses.Length;

        playerMaxCountLevel = LevelIn(stage.PlayerData.MaxCount, playerMaxCountLevel);
        playerMoveSpeedLevel = LevelIn(stage.PlayerData.MoveSpeed, playerMoveSpeedLevel);
        playerPriceUpLevel = LevelIn(stage.PlayerData.PriceUp, playerPriceUpLevel);
        workerMaxCountLevel = LevelIn(stage.workerData.MaxCount, workerMaxCountLevel);
        workerMoveSpeedLevel = LevelIn(stage.workerData.MoveSpeed, workerMoveSpeedLevel);
        workerCount = Math.Clamp(workerCount, 0, stage.Workers.Count);
        offlineRewardPlusADCount = Math.Clamp(offlineRewardPlusADCount, 0, MostOfflineRaises);
        activeTableCount = Math.Clamp(activeTableCount, 0, stage.tableCreateAreas.Sum(zone => zone.createTables.Length));

        // A carried stack holds one kind, and never bills.
        var carried = playerItems.Where(kind => kind is not (ItemType.Money or ItemType.Total)).ToList();
        var mostCarried = stage.PlayerData.MaxCount.DefaultIfEmpty(0).Max() * MostCapacityFactor;
        playerItems = [.. carried.Where(kind => kind == carried[0]).Take(mostCarried)];
    }

    static int LevelIn(Array levels, int level) => Math.Clamp(level, 0, Math.Max(levels.Length - 1, 0));
}

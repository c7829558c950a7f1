namespace Crema.Core;

public sealed partial class GameManager
{
    const float AutosaveInterval = 60;

    static readonly WaitForSeconds OneSecond = new(1);

    double saveInstanceDataTime;

    /// <summary>Each kind of paying zone, with the list in which the record keeps what they still cost.</summary>
    (IReadOnlyList<PayZone> Zones, List<Dictionary<ItemType, int>> Costs)[] ZonesAndCosts =>
    [
        (CreateAreas, Record.createAreaCostCount),
        (UpgradeAreas, Record.upgradeAreaCostCount),
        (TableCreateAreas, Record.tableAreaCostCount),
        (DoorCreateAreas, Record.doorAreaCostCount),
        (HRUpgradeAreaOpenAreas, Record.hrUpgradeOpenAreaCostCount),
        (PlayerUpgradeAreaOpenArea, Record.playerUpgradeOpenAreaCostCount),
        (GoodsTableCreateAreas, Record.goodsTableAreaCostCount),
    ];

    /// <summary>Stores the money and the current cafe.</summary>
    /// <remarks>The two are always stored together: bills credited while their pile is still stored would be
    /// paid twice after a crash, and coins spent on a zone whose price is not yet stored would be lost.</remarks>
    public void SaveInstanceData()
    {
        Store.Persistent.SetInt(MoneyKey, Money);
        if (!instanceSave || !isStageRestored)
            return;

        saveInstanceDataTime = Time.Now;
        if (!StageChangeWait)
            Gather(Record);

        // Income that has been counted but not collected must outlive this save, so its clock keeps running.
        var countedSince = Record.lastConnectTime;
        Record.Save();
        if (OfflineReward > 0)
            Record.StoreLastConnectTime(countedSince);
    }

    protected override void OnQuit() => SaveInstanceData();

    protected override void OnFocus(bool hasFocus)
    {
        Time.Scale = hasFocus ? 1 : 0;
        if (!hasFocus)
            return;
        Singletons.Joystick.Clear();
        if (!isLoading)
            OfflineRewardCheck();
        UI.progressUI.ShowProgress();
    }

    IEnumerator SaveCoroutine()
    {
        saveInstanceDataTime = Time.Now;
        while (true)
        {
            if (Time.Now > saveInstanceDataTime + AutosaveInterval)
                SaveInstanceData();
            yield return OneSecond;
        }
    }

    void Gather(InstanceSaveData record)
    {
        record.progressIndex = ProgressIndex;
        record.guideProgressIndex = Guide.GuideIndex;
        GatherStations(record);
        GatherPeople(record);
        foreach (var (zones, costs) in ZonesAndCosts)
        {
            costs.Clear();
            costs.AddRange(zones.Select(zone => zone.curCost.ToDictionary()));
        }
    }

    void GatherStations(InstanceSaveData record)
    {
        record.nodeGrade = Nodes.ConvertAll(node => node.grade);
        record.moneyAreaMoneyCount = MoneyAreas.ConvertAll(pile => pile.BillCount);
        record.coffeeMachinesIngredientCount = CoffeeMachines.ConvertAll(machine => machine.Output.Count);
        record.packageTableIngredientCount = PackageTables.ConvertAll(table => table.SavedIngredientCount);
        record.packageTableItemCount = PackageTables.ConvertAll(table => table.Output.Count);
        record.counterItemCount = Counters.ConvertAll(counter => counter.CoffeeStock.Count);
        record.counterFoodCount = Counters.ConvertAll(counter => counter.FoodStock.Count);
        record.driveCounterItemCount = DriveCarCounters.ConvertAll(window => window.Stock.Count);
        record.tableGarbage = Tables.ConvertAll(table =>
            table is { garbage: { } garbage, cupCount: > 0 } ? garbage.garbageType : GarbageType.Total);
        record.tableGarbageCount = Tables.ConvertAll(table => table.garbage is null ? 0 : table.cupCount);
        record.activeTableCount = CountActiveTables();
    }

    void GatherPeople(InstanceSaveData record)
    {
        record.playerLastPosition = SaveText.WriteVector(Player.Object.Position);
        record.playerLastAngle = SaveText.WriteVector(Player.Object.EulerAngles);
        record.playerMaxCountLevel = PlayerMaxCountLevel;
        record.playerMoveSpeedLevel = PlayerMoveSpeedLevel;
        record.playerPriceUpLevel = PlayerPriceUpLevel;
        record.playerItemCount = ItemCount.ToDictionary();

        // An item in the air has left its station already, so only the player's stack can keep it.
        var carried = Player.GetItems.Where(item => item.Object.ActiveSelf).Concat(PlayerHands.Current.InFlight);
        record.playerItems = [.. carried.Select(item => item.itemType)];

        record.workerCount = WorkerCount;
        record.workerMaxCountLevel = WorkerMaxCountLevel;
        record.workerMoveSpeedLevel = WorkerMoveSpeedLevel;
        record.workerLastPosition =
            [.. CurStageData.Workers.Take(WorkerCount).Select(worker => SaveText.WriteVector(worker.Object.Position))];
    }
}

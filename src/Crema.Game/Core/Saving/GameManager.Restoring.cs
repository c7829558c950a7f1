namespace Crema.Core;

public sealed partial class GameManager
{
    /// <summary>Until the record is back in the cafe, a save would overwrite it with an empty one.</summary>
    bool isStageRestored;

    /// <summary>Puts the current cafe's record back into its stations, zones, tables and staff.</summary>
    void LevelObjectSetting()
    {
        RestoreBuildSteps();
        Guide.Restore(Record.guideProgressIndex);
        RestoreBuildings();
        RestoreStocks();
        RestoreTables();
        Record.playerItems.ForEach(Player.CreateItem);
        ItemCountInit();
        foreach (var worker in CurStageData.Workers.Take(WorkerCount))
        {
            worker.ThisAgent.Enabled = true;
            worker.Object.Show();
        }

        SetWorkerMoveSpeedAnimation();
        KeepPlayerOnTheFloor();
        isStageRestored = true;
    }

    /// <summary>
    /// A saved place far from any floor, as a damaged save may hold, sends the player to the start; one under what stands
    /// there now, or on a mark, sets the player out beside it.
    /// </summary>
    void KeepPlayerOnTheFloor()
    {
        // An agent that is switched off, as it is while cafes are switched, stands on no floor at all.
        var agent = Player.ThisAgent;
        var wasEnabled = agent.Enabled;
        var saved = Player.Object.Position;
        agent.Enabled = true;
        if (agent.IsOnMesh)
            Player.StandClearAfterLoad(saved);
        else
            Player.Object.LocalPosition = CurStageData.firstPosition;
        agent.Enabled = wasEnabled;
        Camera.SnapToPlayer();
    }

    void RestoreBuildSteps()
    {
        if (ProgressIndex == 0)
            LastConnectTime = Time.LocalNow;
        foreach (var step in CurStageData.stageProgresses.Take(ProgressIndex))
            step.RestoreDone();
        foreach (var step in CurStageData.stageProgresses.Skip(ProgressIndex))
            step.RestoreNotDone();
    }

    void RestoreBuildings()
    {
        foreach (var (index, node) in Nodes.Index())
        {
            // A completed step vouches for its station, even if the saved grade is gone or beyond its table; a grade
            // that nothing vouches for must not build a station out of a damaged number.
            var stands = node.createObject.ActiveSelf;
            var saved = index < Record.nodeGrade.Count ? Record.nodeGrade[index] : Node.NotBuilt;
            var top = node.Data.cost.Length - 1;
            var grade = saved <= top ? saved : stands ? top : Node.NotBuilt;
            node.SetGrade(Math.Max(grade, stands ? Math.Max(node.grade, 0) : Node.NotBuilt));
        }

        // Hidden zones take no saved cost. Catching up with the steps whose objects stand reveals more of them, so
        // a save that has lost its step index still gives back all that was paid for.
        var pending = ZonesAndCosts.SelectMany(kind => kind.Zones.Select((zone, index) =>
            (Zone: zone, Cost: kind.Costs.ElementAtOrDefault(index)))).ToList();
        do
        {
            var shown = pending.FindAll(saved => saved.Zone.Object.ActiveSelf);
            pending.RemoveAll(shown.Contains);
            shown.ForEach(saved => RestoreCost(saved.Zone, saved.Cost));
        }
        while (CatchUpWithBuildStep());

        // What stands owes nothing, whether its zone is shown or not.
        foreach (var (zone, _) in pending.Where(saved => saved.Zone is BuildZone { IsBuilt: true }))
            zone.SetPrice(Paid(zone));
    }

    static void RestoreCost(PayZone zone, Dictionary<ItemType, int>? cost)
    {
        if (zone is BuildZone { IsBuilt: true })
            zone.SetPrice(Paid(zone));
        else if (cost is { Count: > 0 })
            zone.SetPrice(cost);
    }

    static Dictionary<ItemType, int> Paid(PayZone zone) => zone.curCost.ToDictionary(entry => entry.Key, _ => 0);

    bool CatchUpWithBuildStep()
    {
        var next = CurStageData.stageProgresses.ElementAtOrDefault(ProgressIndex);
        if (next is not { checkObjects.Length: > 0, IsSatisfied: true })
            return false;
        next.RestoreDone();
        Record.progressIndex = ++ProgressIndex;
        return true;
    }

    void RestoreStocks()
    {
        Apply(CoffeeMachines, Record.coffeeMachinesIngredientCount, (machine, count) => machine.SetCount(count));
        Apply(PackageTables, Record.packageTableIngredientCount, (table, count) => table.SetIngredientCount(count));
        Apply(PackageTables, Record.packageTableItemCount, (table, count) => table.SetItemCount(count));
        Apply(Counters, Record.counterItemCount, (counter, count) => counter.SetItemCount(count));
        Apply(Counters, Record.counterFoodCount, (counter, count) => counter.SetFoodCount(count));
        Apply(DriveCarCounters, Record.driveCounterItemCount, (window, count) => window.SetItemCount(count));
        Apply(MoneyAreas, Record.moneyAreaMoneyCount, (pile, count) => pile.SetMoneyCount(count));
    }

    void RestoreTables()
    {
        foreach (var (table, garbage) in Tables.Zip(Record.tableGarbage))
        {
            if (garbage != GarbageType.Total)
                table.SetGarbage(garbage);
        }

        // A table saved as clean stays clean, whatever count lies beside it; one whose kind is lost gets some kind.
        foreach (var (index, (table, cups)) in Tables.Zip(Record.tableGarbageCount).Index())
        {
            if (index >= Record.tableGarbage.Count || Record.tableGarbage[index] != GarbageType.Total)
                table.SetCupCount(cups);
        }
    }

    /// <summary>Gives entry i to object i. Whichever list is longer has its rest ignored.</summary>
    static void Apply<T>(List<T> objects, List<int> counts, Action<T, int> restore)
    {
        foreach (var (each, count) in objects.Zip(counts))
            restore(each, count);
    }
}

/*
 * Moves a cafe's record between memory and the persistent store. Save and Load both run Transfer,
 * so one list of names and formats governs both directions, and a field missing from it is neither
 * written nor read. StoreStageProgress, StoreLastConnectTime and AddOfflineRaise write a single
 * key at once and leave the other stored fields alone. Loaded values are not yet limited to what
 * the cafe allows; LoadInstanceData calls BringIntoRange for that right after Load.
 */
namespace Crema.Core;

public sealed partial class InstanceSaveData
{
    FieldTransfer ToStore => new(stageIndex, isSaving: true);

    /// <summary>Writes every field, dated now.</summary>
    public void Save()
    {
        lastConnectTime = Time.LocalNow;
        Transfer(ToStore);
    }

    /// <summary>Reads the fields that the store holds; the others stay as they are.</summary>
    public void Load() => Transfer(new FieldTransfer(stageIndex, isSaving: false));

    /// <summary>Forgets everything, in memory only.</summary>
    public void Clear()
    {
        // stageIndex stays, since the keys are built from it. The store keeps the old values until
        // the next Save.
        stageProgress = progressIndex = guideProgressIndex = offlineRewardPlusADCount = activeTableCount = 0;
        playerMaxCountLevel = playerMoveSpeedLevel = playerPriceUpLevel = 0;
        workerCount = workerMaxCountLevel = workerMoveSpeedLevel = 0;
        playerLastPosition = playerLastAngle = "";
        playerItemCount.Clear();
        lastConnectTime = Time.LocalNow;
        // Lists of different element types share the non-generic IList, so one pass empties them.
        // A new list field belongs here as well as in Transfer.
        IList[] lists =
        [
            moneyAreaMoneyCount, coffeeMachinesIngredientCount, packageTableIngredientCount, packageTableItemCount,
            counterItemCount, counterFoodCount, driveCounterItemCount, tableGarbage, tableGarbageCount, nodeGrade,
            createAreaCostCount, upgradeAreaCostCount, tableAreaCostCount, doorAreaCostCount, goodsTableAreaCostCount,
            hrUpgradeOpenAreaCostCount, playerUpgradeOpenAreaCostCount, playerItems, workerLastPosition,
        ];
        Array.ForEach(lists, list => list.Clear());
    }

    public void StoreStageProgress(float completion)
    {
        // A full Save would also redate lastConnectTime, from which offline income is counted.
        stageProgress = completion;
        ToStore.Float("stageProgress", ref stageProgress);
    }

    /// <summary>Sets the moment from which the cafe's offline income is counted.</summary>
    public void StoreLastConnectTime(DateTime time)
    {
        lastConnectTime = time;
        ToStore.Text("lastConnectTime", ref lastConnectTime, SaveText.Date);
    }

    public void AddOfflineRaise()
    {
        offlineRewardPlusADCount++;
        ToStore.Int("offlineRewardPlusADCount", ref offlineRewardPlusADCount);
    }

    // These names are the save format: never change one.
    void Transfer(FieldTransfer transfer)
    {
        transfer.Float("stageProgress", ref stageProgress);
        transfer.Int("progressIndex", ref progressIndex);
        transfer.Int("guideProgressIndex", ref guideProgressIndex);
        // With no stored date a new record stays at DateTime.MinValue and HasBeenSaved is false;
        // an unreadable date becomes now. The text holds whole seconds only.
        transfer.Text("lastConnectTime", ref lastConnectTime, SaveText.Date);
        // A bad number reads as 0 and keeps its place: 3;x;5 gives 3, 0, 5, so the later entries
        // still meet their own objects.
        transfer.Text("moneyAreaMoneyCount", ref moneyAreaMoneyCount, SaveText.Integers);
        transfer.Text("coffeeMachinesIngredientCount", ref coffeeMachinesIngredientCount, SaveText.Integers);
        transfer.Text("packageTableIngredientCount", ref packageTableIngredientCount, SaveText.Integers);
        transfer.Text("packageTableItemCount", ref packageTableItemCount, SaveText.Integers);
        transfer.Text("counterItemCount", ref counterItemCount, SaveText.Integers);
        transfer.Text("counterFoodCount", ref counterFoodCount, SaveText.Integers);
        transfer.Text("driveCounterItemCount", ref driveCounterItemCount, SaveText.Integers);
        transfer.Text("tableGarbage", ref tableGarbage, SaveText.GarbageKinds);
        transfer.Text("tableGarbageCount", ref tableGarbageCount, SaveText.Integers);
        transfer.Text("nodeGrade", ref nodeGrade, SaveText.Grades);
        // Semicolons part the zones and commas the item kinds. Money_50;;Money_20 gives three
        // entries, the middle one empty, and RestoreCost leaves an unbuilt zone with an empty
        // entry at its own price.
        transfer.Text("createAreaCostCount", ref createAreaCostCount, SaveText.Costs);
        transfer.Text("upgradeAreaCostCount", ref upgradeAreaCostCount, SaveText.Costs);
        transfer.Text("tableAreaCostCount", ref tableAreaCostCount, SaveText.Costs);
        transfer.Text("doorAreaCostCount", ref doorAreaCostCount, SaveText.Costs);
        transfer.Text("hrUpgradeOpenAreaCostCount", ref hrUpgradeOpenAreaCostCount, SaveText.Costs);
        transfer.Text("playerUpgradeOpenAreaCostCount", ref playerUpgradeOpenAreaCostCount, SaveText.Costs);
        transfer.Text("goodsTableAreaCostCount", ref goodsTableAreaCostCount, SaveText.Costs);
        // Positions and angles are kept to one decimal place and stay text until PlayerSetting
        // parses them.
        transfer.Text("playerLastPosition", ref playerLastPosition, SaveText.Plain);
        transfer.Text("playerLastAngle", ref playerLastAngle, SaveText.Plain);
        transfer.Int("playerMaxCountLevel", ref playerMaxCountLevel);
        transfer.Int("playerMoveSpeedLevel", ref playerMoveSpeedLevel);
        transfer.Int("playerPriceUpLevel", ref playerPriceUpLevel);
        // An empty dictionary is written as Money_0, so it comes back with one entry of zero.
        transfer.Text("playerItemCount", ref playerItemCount, SaveText.ItemCounts);
        // Unknown names are dropped rather than replaced, as this list lines up with no objects.
        transfer.Text("playerItems", ref playerItems, SaveText.ItemKinds);
        transfer.Int("workerCount", ref workerCount);
        transfer.Int("workerMaxCountLevel", ref workerMaxCountLevel);
        transfer.Int("workerMoveSpeedLevel", ref workerMoveSpeedLevel);
        transfer.Int("offlineRewardPlusADCount", ref offlineRewardPlusADCount);
        transfer.Text("workerLastPosition", ref workerLastPosition, SaveText.Texts);
        transfer.Int("activeTableCount", ref activeTableCount);
    }
}

namespace Crema.Core;

public sealed partial class GameManager
{
    /// <summary>Income collected on the world map is worth this many times its amount.</summary>
    const int MapCollectionRate = 2;

    static readonly WaitForSeconds OfflineRecountInterval = new(30);

    public int OfflineMinMinutes { get; init; } = 5;

    public int OfflineMaxMinutes { get; init; } = 360;

    /// <summary>The minutes of the last count.</summary>
    public int OfflineMinutes { get; private set; }

    /// <summary>The coins that wait to be collected in the current cafe.</summary>
    public int OfflineReward { get; private set; }

    /// <summary>The coins that have piled up in each cafe, as the world map shows them.</summary>
    public List<int> StageOfflineReward { get; } = [];

    /// <summary>Counts what the current cafe has earned since it was last saved, and offers it.</summary>
    public void OfflineRewardCheck()
    {
        if (!CountOfflineMinutes(Record))
            return;
        OfflineReward = IncomeOf(Record, CountActiveTables(), PriceDouble);
        RestartRoutine(nameof(OfferOfflineReward), OfferOfflineReward());
    }

    /// <summary>Pays the current cafe's waiting income <paramref name="rate"/> times over.</summary>
    public void GetOfflineReward(int rate)
    {
        Earn((long)rate * OfflineReward, CoinCause.OfflineReward);
        ForgetOfflineReward();
        RestartOfflineCount(stageIndex);
        SaveInstanceData();
    }

    /// <summary>Pays what has piled up in one cafe, at the map's rate.</summary>
    public void GetStageOfflineReward(int index)
    {
        if (index == stageIndex && StageOfflineReward[index] > 0)
            ForgetOfflineReward();

        // The map shows the income with the price double, so that is what its "x2" doubles.
        Earn((long)MapCollectionRate * StageOfflineReward[index] * PriceDouble, CoinCause.OfflineReward);
        SaveInstanceData();
        RestartOfflineCount(index);
    }

    /// <summary>Counts again what each cafe has waiting, into the same list, as this runs every half minute.</summary>
    public void StageOfflineRewardInit()
    {
        StageOfflineReward.Clear();
        foreach (var record in InstanceData)
            StageOfflineReward.Add(CountOfflineMinutes(record) ? IncomeOf(record, record.activeTableCount, priceFactor: 1) : 0);
    }

    IEnumerator CheckOfflineReward()
    {
        while (true)
        {
            StageOfflineRewardInit();
            UI.WorldMapRewardInit();
            yield return OfflineRecountInterval;
        }
    }

    IEnumerator OfferOfflineReward()
    {
        if (UI.OfflineReward.IsOpen)
        {
            UI.OfflineReward.ShowAmount(OfflineReward);
            yield break;
        }

        while (!SDKManager.IsSinglePanel || StageChangeWait)
            yield return null;
        if (OfflineReward > 0)
            UI.OfflineRewardUIOpen(OfflineReward);
    }

    /// <summary>Counts the minutes that a cafe is paid for, and tells whether they are enough to pay.</summary>
    bool CountOfflineMinutes(InstanceSaveData record)
    {
        if (!record.HasBeenSaved)
            return false;
        OfflineMinutes = (int)Math.Min((Time.LocalNow - record.lastConnectTime).TotalMinutes, OfflineMaxMinutes);
        return OfflineMinutes >= OfflineMinMinutes;
    }

    int IncomeOf(InstanceSaveData record, int tables, int priceFactor)
    {
        var stage = StageDatas[record.stageIndex];
        var perMinute = stage.OfflineIncomePerMinute(tables, record.offlineRewardPlusADCount, priceFactor);
        return MyMath.Math.CeilToInt(perMinute * OfflineMinutes);
    }

    void ForgetOfflineReward()
    {
        StopRoutine(nameof(OfferOfflineReward));
        OfflineReward = OfflineMinutes = 0;
    }

    void RestartOfflineCount(int index)
    {
        StageOfflineReward[index] = 0;
        InstanceData[index].StoreLastConnectTime(Time.LocalNow);
        NotifyItemChange();
        UI.WorldMapRewardInit();
    }
}

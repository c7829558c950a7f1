namespace Crema.UI;

/// <summary>What one cafe earns while the player is away, as the world map presents it.</summary>
public readonly struct StageIncome(int stageIndex)
{
    /// <summary>The coins that wait in the cafe.</summary>
    public int Waiting => int.CreateSaturating((long)PlainWaiting * Game.PriceDouble);

    public int PerMinute => RoundUp(Rate(Game.PriceDouble));

    /// <summary>The most that can wait.</summary>
    public int Cap => RoundUp(Rate(Game.PriceDouble) * Game.OfflineMaxMinutes);

    public int Raises => Record.offlineRewardPlusADCount;

    /// <summary>The coins a minute that the next raise adds.</summary>
    public int NextRaise => (int)Math.Min(
        Stage.OfflineRewardPlus + (long)Stage.OfflineRewardPlusStep * Raises, Stage.OfflineRewardPlusMax);

    static GameManager Game => Singletons.gameManager;

    Stage Stage => Game.StageDatas[stageIndex];
    InstanceSaveData Record => Game.InstanceData[stageIndex];
    int PlainWaiting => Game.StageOfflineReward.ElementAtOrDefault(stageIndex);

    public void Raise()
    {
        Record.AddOfflineRaise();
        LastConnectTimeSetting();
    }

    static int RoundUp(float coins) => int.CreateSaturating(MathF.Ceiling(coins));

    float Rate(int priceDouble) =>
        Stage.OfflineReward * 2 * Record.activeTableCount * Stage.MoneyUnit * priceDouble
        + Stage.OfflineRaiseBonus(Raises);

    /// <summary>Moves the cafe's clock, so that a raise does not pay for the time that has already passed.</summary>
    void LastConnectTimeSetting()
    {
        if (PlainWaiting < 1)
            return;
        var plainCap = RoundUp(Rate(priceDouble: 1) * Game.OfflineMaxMinutes);
        var minutes = (double)PlainWaiting * Game.OfflineMaxMinutes / Math.Max(plainCap, PlainWaiting);
        Record.StoreLastConnectTime(Time.LocalNow.AddMinutes(-Math.Max(minutes, Game.OfflineMinMinutes)));
    }
}

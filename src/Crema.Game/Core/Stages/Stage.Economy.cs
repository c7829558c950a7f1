namespace Crema.Core;

public sealed partial class Stage
{
    /// <summary>The coins that one money unit is worth here.</summary>
    public int MoneyUnit { get; init; } = 1;

    /// <summary>The money units of an advertised money offer, before its level and the tables multiply it.</summary>
    public int AdMoneyValue { get; init; } = 100;

    /// <summary>Half the money units that one table earns in a minute while the player is away.</summary>
    public float OfflineReward { get; init; } = 1;

    /// <summary>The coins a minute that the first raise of the offline income adds.</summary>
    public int OfflineRewardPlus { get; init; } = 10;

    public int OfflineRewardPlusStep { get; init; } = 1;

    public int OfflineRewardPlusMax { get; init; } = 20;

    public required StageData StageData { get; init; }

    public required PlayerData PlayerData { get; init; }

    public required PlayerUpgradeData playerUpgradeData { get; init; }

    public required WorkerData workerData { get; init; }

    public required WorkerUpgradeData workerUpgradeData { get; init; }

    public int WorkerMaxCount =>
        MyMath.Math.CeilToInt(workerData.MaxCountAt(Game.WorkerMaxCountLevel) * Game.WorkerCapacityBoost);

    public float WorkerMoveSpeed => workerData.MoveSpeedAt(Game.WorkerMoveSpeedLevel) * Game.WorkerMoveSpeedBoost;

    /// <summary>The coins a minute that the next raise adds, after <paramref name="raises"/> earlier ones.</summary>
    public int NextOfflineRaise(int raises) =>
        (int)Math.Min(OfflineRewardPlus + (long)raises * OfflineRewardPlusStep, OfflineRewardPlusMax);

    /// <summary>The coins a minute that so many raises add together.</summary>
    public int OfflineRaiseBonus(int raises) =>
        int.CreateSaturating(Enumerable.Range(0, raises).Sum(raise => (long)NextOfflineRaise(raise)));

    public float OfflineIncomePerMinute(int tables, int raises, int priceFactor = 1) =>
        OfflineReward * (2 * tables) * MoneyUnit * priceFactor + OfflineRaiseBonus(raises);
}

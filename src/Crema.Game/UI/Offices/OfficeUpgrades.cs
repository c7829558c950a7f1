/*
 * Defines the two office catalogs as data: each upgrade joins an ad placement to functions that
 * read its prices and level and raise it. OfficeSlot passes in the stage and game, so these shared
 * objects hold no progress themselves. Raising neither checks the last level nor takes money; both
 * are left to OfficeSlot. The upgrades must stay above ForPlayer and ForStaff, because static
 * initializers run in textual order and the lists would otherwise hold nulls.
 */
using static Module.Ads.AdsHelper.RewardedVideo.EPlacement;

namespace Crema.UI;

/// <summary>What one office sells, in the order of its panel, and the advertisements that go with it.</summary>
public sealed record OfficeUpgrades(string VideoPosition, string Interstitial, IReadOnlyList<OfficeUpgrade> Upgrades)
{
    static readonly OfficeUpgrade PlayerCapacityUpgrade = new(
        player_capacity,
        stage => stage.playerUpgradeData.PlayerCapacityUpgradePrice,
        game => game.PlayerMaxCountLevel,
        game => game.PlayerMaxCountLevel++);

    static readonly OfficeUpgrade PlayerSpeedUpgrade = new(
        player_speed,
        stage => stage.playerUpgradeData.PlayerSpeedUpgradePrice,
        game => game.PlayerMoveSpeedLevel,
        game => game.PlayerMoveSpeedLevel++);

    static readonly OfficeUpgrade PlayerPriceUpUpgrade = new(
        player_price,
        stage => stage.playerUpgradeData.PlayerPriceUpgradePrice,
        game => game.PlayerPriceUpLevel,
        game => game.PlayerPriceUpLevel++);

    static readonly OfficeUpgrade WorkerCapacityUpgrade = new(
        worker_capacity,
        stage => stage.workerUpgradeData.WorkerCapacityUpgradePrice,
        game => game.WorkerMaxCountLevel,
        game => game.WorkerMaxCountLevel++)
    { NeedsWorker = true };

    static readonly OfficeUpgrade WorkerSpeedUpgrade = new(
        worker_speed,
        stage => stage.workerUpgradeData.WorkerSpeedUpgradePrice,
        game => game.WorkerMoveSpeedLevel,
        SpeedUpWorkers)
    { NeedsWorker = true };

    /// <summary>
    /// The level is the number of workers hired, so the cafe's workers bound it: five prices but
    /// three workers make 3 the last level.
    /// </summary>
    static readonly OfficeUpgrade WorkerEmploy = new(
        worker_employ,
        stage => stage.workerUpgradeData.WorkerEmployPrice,
        game => game.WorkerCount,
        HireWorker)
    { Limit = stage => stage.Workers.Count };

    public static OfficeUpgrades ForPlayer { get; } = new(
        VideoData.v_upgrade_dj_mfzs,
        VideoData.p_level_win,
        [PlayerCapacityUpgrade, PlayerSpeedUpgrade, PlayerPriceUpUpgrade]);

    public static OfficeUpgrades ForStaff { get; } = new(
        VideoData.v_level_up_mfzs,
        VideoData.p_level_up,
        [WorkerCapacityUpgrade, WorkerSpeedUpgrade, WorkerEmploy]);

    static void SpeedUpWorkers(GameManager game)
    {
        game.WorkerMoveSpeedLevel++;
        // Reaches workers not yet hired as well, since HireWorker enables an agent without setting
        // its speed.
        foreach (var worker in game.CurStageData.Workers)
            worker.ThisAgent.Speed = game.CurStageData.WorkerMoveSpeed;
    }

    static void HireWorker(GameManager game)
    {
        // The count is read before it rises: with two hired, index 2 is the third worker. It must
        // be below Workers.Count, which Limit ensures for OfficeSlot.
        var worker = game.CurStageData.Workers[game.WorkerCount];
        worker.ThisAgent.Enabled = true;
        worker.Object.Show();
        game.WorkerCount++;
        Singletons.objectPoolManager.PopFromPool(ParticleType.BuildEffect, worker.Object.Position + Vector3.UnitY);
    }
}

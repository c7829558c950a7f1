/*
 * Runs the timed boosts on capacity, speed, price and eating. A routine puts its TimedBoost in
 * force, waits and ends it, and the factor properties read those same objects. Boosts of the
 * player's capacity and speed last BoostTime and then go back on offer on the floor, while the
 * others last UIBoostTime. A routine that is stopped and not started again does not reach End, so
 * its factor stays in force.
 */
namespace Crema.Core;

// Each boost is a routine. Restarting it by name abandons the earlier run and so renews the boost's time.
public sealed partial class GameManager
{
    readonly TimedBoost playerCapacity = new();
    readonly TimedBoost playerSpeed = new();
    readonly TimedBoost priceUp = new();
    readonly TimedBoost workerCapacity = new();
    readonly TimedBoost workerSpeed = new();
    readonly TimedBoost eating = new();
    int skateKind;

    public BoostADData boostADData { get; init; } = new();

    /// <summary>The seconds that a boost from the floor, a segway trial or a shop item lasts.</summary>
    public float BoostTime { get; init; } = 180;

    /// <summary>The seconds that a boost from a HUD button lasts.</summary>
    public float UIBoostTime { get; init; } = 180;

    public float PlayerCapacityBoost => playerCapacity.Factor;

    public float PlayerMoveSpeedBoost => playerSpeed.Factor;

    public float PlayerPriceUpBoost => priceUp.Factor;

    public float WorkerCapacityBoost => workerCapacity.Factor;

    public float WorkerMoveSpeedBoost => workerSpeed.Factor;

    /// <summary>
    /// The level is -1 while no boost runs. That matches no index in ShowOnly, so the workers'
    /// speed looks are then hidden.
    /// </summary>
    public int WorkerMoveSpeedBoostLevel => workerSpeed.Level;

    /// <summary>A factor on the time that eating takes.</summary>
    public float FoodEatSpeedBoost => eating.Factor;

    public IEnumerator PlayerCapacityBoostOn(int level) =>
        BoostPlayer(playerCapacity, boostADData.PlayerCapacityBoost, level, ADObject.Capacity);

    public IEnumerator PlayerMoveSpeedBoostOn(BoostAreaInfo info)
    {
        // Set first, because BoostPlayer dresses the players at once and SetBoostObject selects
        // the item by this kind.
        skateKind = info.kind;
        yield return BoostPlayer(playerSpeed, boostADData.PlayerMoveSpeedBoost, info.level, ADObject.MoveSpeed);
    }

    public IEnumerator PlayerPriceUpBoostOn(int level)
    {
        priceUp.Begin(boostADData.PlayerPriceUpBoost, level);
        yield return new WaitForSeconds(UIBoostTime);
        priceUp.End();
    }

    public IEnumerator WorkerCapacityBoostOn(int level) =>
        BoostWorkers(workerCapacity, boostADData.WorkerCapacityBoost, level);

    public IEnumerator WorkerMoveSpeedBoostOn(int level) =>
        BoostWorkers(workerSpeed, boostADData.WorkerMoveSpeedBoost, level);

    public IEnumerator FoodEatSpeedBoostOn(int level)
    {
        eating.Begin(boostADData.FoodEatSpeedBoost, level);
        foreach (var customer in Tables.SelectMany(table => table.customerList))
            customer.eatBoostParticle.Show();
        yield return new WaitForSeconds(UIBoostTime);
        eating.End();
    }

    IEnumerator BoostPlayer(TimedBoost boost, float[] factors, int level, ADObject nextOffer)
    {
        boost.Begin(factors, level);
        ChangePlayerGear();
        yield return new WaitForSeconds(BoostTime);
        boost.End();
        // Gear is worked out from IsRunning, so this has to follow End, or the boost's gear would
        // stay on.
        ChangePlayerGear();
        StartRoutine(nameof(ADObjectCheckADType), ADObjectCheckADType(nextOffer));
    }

    IEnumerator BoostWorkers(TimedBoost boost, float[] factors, int level)
    {
        // With three factors, level 5 takes the factor at index 2 but Level stays 5, and
        // DressWorkers looks for a look at index 5.
        boost.Begin(factors, level);
        DressWorkers();
        CurStageData.Workers.ForEach(Puff);
        yield return new WaitForSeconds(UIBoostTime);
        boost.End();
        DressWorkers();
    }
}

/*
 * Paces the arrival of guests, while the subclass supplies the counters, rates and guests.
 * SpawnStart launches a routine that raises spawnEnable once a queue has room; from then on
 * OnUpdate runs countdownTimer down and Spawn chooses between an ordinary guest and a VIP.
 * SpawnStop drops the flag and sets the countdown to infinity, which marks a stopped spawner.
 */
namespace Crema.Actors;

/// <summary>Lets guests in at the cafe's pace while a queue has room, now and then a VIP.</summary>
public abstract class GuestSpawner<TSelf> : Singleton<TSelf> where TSelf : GuestSpawner<TSelf>
{
    static readonly WaitForEndOfFrame EndOfFrame = new();
    static readonly WaitForSeconds CounterCheckPeriod = new(0.1f);

    public float countdownTimer { get; private set; } = float.PositiveInfinity;

    public bool spawnEnable { get; private set; }

    /// <summary>The chance in percent that the next guest is a VIP. It starts from 0 again after each.</summary>
    public float VipRate { get; private set; }

    /// <summary>Whether a built counter has room in its queue.</summary>
    protected abstract bool HasRoom { get; }

    protected abstract bool HasVips { get; }

    protected abstract float SpawnTime { get; }

    protected abstract float FullVipRate { get; }

    /// <summary>The stored marker that the first VIP has been shown.</summary>
    protected abstract string VipShownKey { get; }

    public void SpawnStart()
    {
        // Only a stopped spawner gets a zero countdown, so its first guest comes without a further
        // wait. A repeated start keeps the time still to run.
        if (float.IsPositiveInfinity(countdownTimer))
            countdownTimer = 0;
        VipRate = FullVipRate;
        RestartRoutine(nameof(SpawnStartCoroutine), SpawnStartCoroutine());
    }

    public void SpawnStop()
    {
        StopRoutine(nameof(SpawnStartCoroutine));
        spawnEnable = false;
        countdownTimer = float.PositiveInfinity;
    }

    protected static bool AnyBuilt<T>(IReadOnlyList<T> counters, Func<T, bool> condition) where T : Component
    {
        for (var i = 0; i < counters.Count; i++)
        {
            if (counters[i].Object.ActiveInHierarchy && condition(counters[i]))
                return true;
        }

        return false;
    }

    /// <summary>
    /// WaveStart reads the guest's place in the queue, so the guest must have one before this call.
    /// </summary>
    protected static void SendOff(SceneObject guest) => guest.Require<GuestMovement>().WaveStart();

    protected abstract void SpawnAny();

    protected abstract void SpawnAnyVip();

    protected void SendOffVip(SceneObject guest)
    {
        SendOff(guest);
        if (Store.Persistent.GetBool(VipShownKey))
            return;
        // Set in whichever cafe the first VIP comes, so after a first VIP outside stage 0 later
        // ones return above without an escort.
        Store.Persistent.SetBool(VipShownKey, true);
        if (Game.StageIndex == 0)
            StartRoutine(Singletons.followCamera.EscortSoon(guest));
    }

    protected override void OnUpdate()
    {
        // A full queue also halts the countdown, which resumes where it stood.
        if (!spawnEnable || !HasRoom)
            return;
        if (countdownTimer > 0)
            countdownTimer = MathF.Max(countdownTimer - Time.Delta, 0);
        else
            Spawn();
    }

    void Spawn()
    {
        countdownTimer = SpawnTime;
        // A winning draw still yields an ordinary guest if CheckInterstitialTime refuses, and the
        // rate climbs on. After a VIP the rate is 0, which beats no draw; three ordinary guests
        // later it is 3, if FullVipRate allows.
        if (HasVips && VipRate > Rng.Range(0, 100) && Game.CheckInterstitialTime())
        {
            SpawnAnyVip();
            VipRate = 0;
        }
        else
        {
            SpawnAny();
            VipRate = MathF.Min(VipRate + 1, FullVipRate);
        }
    }

    IEnumerator SpawnStartCoroutine()
    {
        yield return EndOfFrame;
        while (!HasRoom)
            yield return CounterCheckPeriod;
        yield return CounterCheckPeriod;
        spawnEnable = true;
    }
}

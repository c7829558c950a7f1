namespace Crema.Foundation;

/// <summary>One shared wait per duration, so that a loop that waits at every step allocates nothing.</summary>
public static class Yielders
{
    public static WaitForEndOfFrame WaitForEndOfFrame { get; } = new();

    public static WaitForFixedUpdate WaitForFixedUpdate { get; } = new();

    public static WaitForSeconds WaitForSeconds(float seconds)
    {
        var waits = World.Slot<Cache>().Waits;
        if (!waits.TryGetValue(seconds, out var wait))
            waits[seconds] = wait = new WaitForSeconds(seconds);
        return wait;
    }

    sealed class Cache
    {
        public Dictionary<float, WaitForSeconds> Waits { get; } = new(100);
    }
}

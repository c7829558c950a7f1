namespace Module.Util;

/// <summary>A signal that one routine can wait for; taking it arms the waiter again.</summary>
public sealed class RoutineWaiter
{
    bool isWait = true;

    public IEnumerator Wait()
    {
        while (isWait)
            yield return null;
        isWait = true;
    }

    public void Signal() => isWait = false;
}

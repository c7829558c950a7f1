/*
 * Builds routines that wait for a time, a condition or both. The timed ones pass through a job
 * that supplies the clock and end in Wait, the one loop that compares it with a deadline. As
 * iterators they do nothing until first stepped, so the time counts from that step, not from the
 * call.
 */
namespace Module.Util;

/// <summary>Waits that look at a clock or a condition at once and then once a frame.</summary>
public static partial class RoutineUtil
{
    public static WaitForEndOfFrame WaitForEndOfFrame => Yielders.WaitForEndOfFrame;

    public static WaitForFixedUpdate WaitForFixedUpdate => Yielders.WaitForFixedUpdate;

    /// <summary>
    /// With isOr true and no condition, Wait ends with the clock and starts no second wait.
    /// </summary>
    public static IEnumerator WaitForSeconds(double sec) => WaitForSeconds_PredicateJob(sec, null, true, true);

    public static IEnumerator WaitForSecondsUnscaled(double sec) => WaitForUnscaled_PredicateJob(sec, null, true, true);

    public static IEnumerator WaitForSecondsRealtime(double sec) => WaitForRealtime_PredicateJob(sec, null, true, true);

    /// <summary>
    /// A null condition equals neither false nor true, so here and in WaitWhile it ends the wait at
    /// once.
    /// </summary>
    public static IEnumerator WaitUntil(Func<bool>? predicate)
    {
        while (predicate?.Invoke() == false)
            yield return null;
    }

    public static IEnumerator WaitWhile(Func<bool>? predicate)
    {
        while (predicate?.Invoke() == true)
            yield return null;
    }

    public static IEnumerator WaitForSeconds_PredicateJob(double sec, Func<bool>? predicate, bool isOr, bool isUntil) =>
        Wait(static () => Time.Now, sec, predicate, isOr, isUntil);

    public static IEnumerator WaitForUnscaled_PredicateJob(
        double sec, Func<bool>? predicate, bool isOr, bool isUntil) =>
        Wait(static () => Time.Unscaled, sec, predicate, isOr, isUntil);

    public static IEnumerator WaitForRealtime_PredicateJob(
        double sec, Func<bool>? predicate, bool isOr, bool isUntil) =>
        Wait(static () => Time.Real, sec, predicate, isOr, isUntil);

    static IEnumerator Wait(Func<double> clock, double sec, Func<bool>? predicate, bool isOr, bool isUntil)
    {
        var secDone = clock() + sec;
        // With 0 or fewer seconds the loop is skipped, and an Or wait ends without asking its
        // condition.
        while (clock() < secDone)
        {
            if (isOr && predicate?.Invoke() == isUntil)
                yield break;
            yield return null;
        }

        // The second wait is yielded as a nested routine, so whatever runs this one must run that
        // to its end.
        if (!isOr)
            yield return isUntil ? WaitUntil(predicate) : WaitWhile(predicate);
    }
}

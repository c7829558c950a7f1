/*
 * Names the pairings of three clocks with the two ways to join a condition and its two senses. The
 * methods only choose a job, which fixes the clock, and two flags: isOr lets the condition cut the
 * time short, and isUntil says whether true or false ends the wait. With a null condition, time
 * alone decides.
 */
namespace Module.Util;

// A time and a condition together: Or ends with the first of the two, And with the last.
public static partial class RoutineUtil
{
    /// <summary>
    /// With 5 seconds and a condition that turns true after 2, the wait ends at about 2.
    /// </summary>
    public static IEnumerator WaitForSecondsOrUntil(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: true, isUntil: true);

    /// <summary>
    /// The condition is first asked once the time is over, so one that was true for a moment
    /// earlier does not count.
    /// </summary>
    public static IEnumerator WaitForSecondsAndUntil(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: false, isUntil: true);

    /// <summary>
    /// Ends early on the first look that finds the condition false.
    /// </summary>
    public static IEnumerator WaitForSecondsOrWhile(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: true, isUntil: false);

    /// <summary>
    /// Waits out the full time, then goes on for as long as the condition holds.
    /// </summary>
    public static IEnumerator WaitForSecondsAndWhile(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: false, isUntil: false);

    /// <summary>
    /// The four Unscaled forms differ from those above just in reading Time.Unscaled.
    /// </summary>
    public static IEnumerator WaitForSecondsUnscaledOrUntil(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: true, isUntil: true);

    public static IEnumerator WaitForSecondsUnscaledAndUntil(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: false, isUntil: true);

    public static IEnumerator WaitForSecondsUnscaledOrWhile(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: true, isUntil: false);

    public static IEnumerator WaitForSecondsUnscaledAndWhile(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: false, isUntil: false);

    /// <summary>
    /// These four read Time.Real.
    /// </summary>
    public static IEnumerator WaitForSecondsRealtimeOrUntil(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: true, isUntil: true);

    public static IEnumerator WaitForSecondsRealtimeAndUntil(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: false, isUntil: true);

    public static IEnumerator WaitForSecondsRealtimeOrWhile(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: true, isUntil: false);

    public static IEnumerator WaitForSecondsRealtimeAndWhile(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: false, isUntil: false);
}

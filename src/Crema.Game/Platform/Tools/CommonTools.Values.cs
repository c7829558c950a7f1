/*
 * Holds small helpers that keep no state: a percentage roll, copies of vectors with one component
 * replaced, and comparisons of two times.
 */
namespace Crema.Platform;

public static partial class CommonTools
{
    /// <summary>True with about that chance, in percent.</summary>
    public static bool RandomProbability(float probability) => Rng.Range(1, 100) < probability;

    /// <summary>
    /// Vectors are values, so the argument stays as it was and the caller must use the result.
    /// </summary>
    public static Vector2 Vector2X(Vector2 vector, float x) => vector with { X = x };

    public static Vector2 Vector2Y(Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 Vector3X(Vector3 vector, float x) => vector with { X = x };

    public static Vector3 Vector3Y(Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 Vector3Z(Vector3 vector, float z) => vector with { Z = z };

    /// <summary>
    /// Compares calendar dates, unlike IsNewDay, which counts full 24 hours. From 23:00 to 01:00
    /// the next morning, both return false.
    /// </summary>
    public static bool IsSameDay(DateTime time1, DateTime time2) => time1.Date == time2.Date;

    /// <summary>Whether at least one whole day lies between the two.</summary>
    public static bool IsNewDay(DateTime before, DateTime after) => (after - before).Days > 0;

    /// <summary>
    /// Fractions are kept, so 90 minutes give 1.5, and the result is negative when the second time
    /// is the earlier one.
    /// </summary>
    public static double InverseHours(DateTime before, DateTime after) => (after - before).TotalHours;

    public static float InverseMinute(DateTime before, DateTime after) => (float)(after - before).TotalMinutes;
}

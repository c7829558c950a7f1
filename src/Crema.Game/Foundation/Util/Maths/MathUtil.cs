/*
 * Offers clamping, blending, wrapping, division and curve helpers for several number types. Clamp
 * underlies most of them: the Lerp forms, Repeat and the percent methods use it to hold a factor
 * or result in range. PingPong folds the result of Repeat, and the integer Repeat forms compute in
 * double and cast back. The argument types choose the DivRem form, and with it the direction of
 * rounding.
 */
namespace Module.Util;

/// <summary>A toolbox of number operations.</summary>
public static class MathUtil
{
    public const double PI_HALF = Math.PI / 2;
    public const double TAU = Math.Tau;
    public const double PHI = 1.618033988749895;
    public const double SQRT2 = 1.4142135623730951;

    public static bool IsOdd<T>(T num) where T : IBinaryInteger<T> => T.IsOddInteger(num);

    /// <summary>Tests the lower bound first, so crossed bounds are no error.</summary>
    public static T Clamp<T>(T value, T min, T max) where T : INumber<T> =>
        value < min ? min : value > max ? max : value;

    public static double Clamp01(double value) => Clamp(value, 0, 1);

    /// <summary>
    /// The cast cuts toward zero: halfway from 0 to 5 gives 2, and halfway from -5 to 0 gives -2.
    /// </summary>
    public static int Lerp(int a, int b, float t) => (int)(Clamp(t, 0, 1) * (b - a) + a);

    public static int Lerp(int a, int b, double t) => (int)(Clamp01(t) * (b - a) + a);

    public static long Lerp(long a, long b, float t) => (long)(Clamp(t, 0, 1) * (b - a) + a);

    public static long Lerp(long a, long b, double t) => (long)(Clamp01(t) * (b - a) + a);

    public static double Lerp(double a, double b, double t) => (b - a) * Clamp01(t) + a;

    /// <summary>
    /// Rounding the quotient down wraps negatives from the top: -1 with a length of 5 gives 4. The
    /// clamp catches rounding errors at either end.
    /// </summary>
    public static double Repeat(double t, double length) => Clamp(t - Math.Floor(t / length) * length, 0, length);

    /// <summary>
    /// The value rises to length and falls back within twice the length: with a length of 5, both 3
    /// and 7 give 3.
    /// </summary>
    public static double PingPong(double t, double length) => length - Math.Abs(Repeat(t, length + length) - length);

    /// <summary>
    /// The cast to long selects the overload below; without it this method would call itself
    /// forever.
    /// </summary>
    public static int Repeat(int point, int length, bool isMirror) => (int)Repeat((long)point, length, isMirror);

    public static long Repeat(long point, long length, bool isMirror) =>
        (long)(isMirror ? PingPong(point, length) : Repeat(point, length));

    /// <summary>The quotient truncated toward zero; a divisor of 0 gives 0 and leaves everything over.</summary>
    public static T DivRem<T>(T a, T b, out T result) where T : IBinaryInteger<T>
    {
        // Dividing the lowest value by -1 throws, where negating it merely wraps.
        var isMinusOne = T.IsNegative(b) && b == -T.One;
        // The sign test guards unsigned types, where -T.One wraps to the largest value and would
        // otherwise pass for minus one.
        var quotient = T.IsZero(b) ? T.Zero : isMinusOne ? -a : a / b;
        result = a - quotient * b;
        return quotient;
    }

    /// <summary>The quotient rounded toward negative infinity, unlike the integer form.</summary>
    public static float DivRem(float a, float b, out float result) => FloorDivRem(a, b, out result);

    public static double DivRem(double a, double b, out double result) => FloorDivRem(a, b, out result);

    public static float SqrDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    public static Vector3 Calc_Bezier(Vector3 start, Vector3 middle, Vector3 end, float factor)
    {
        var rest = 1 - factor;
        return start * (rest * rest) + middle * (2 * rest * factor) + end * (factor * factor);
    }

    /// <summary>How far <paramref name="factor"/> lies from a to b, from 0 to 1.</summary>
    public static float Calc_Percent_Between_A_and_B(float a, float b, float factor)
    {
        // Ends that nearly coincide would make the division meaningless, so the result becomes a
        // step from 0 to 1 at a.
        if (Approximately(a, b))
            return factor < a ? 0 : 1;

        return Clamp((factor - a) / (b - a), 0, 1);
    }

    public static float Lerp_Percent_Between_A_and_B(float a, float b, float factor, float aValue, float bValue) =>
        aValue + (bValue - aValue) * Calc_Percent_Between_A_and_B(a, b, factor);

    /// <summary>
    /// A power of 0 or less skips the loop and gives 1.
    /// </summary>
    public static int PowInt(int value, int pow)
    {
        var result = 1;
        for (var i = 0; i < pow; i++)
            result *= value;

        return result;
    }

    static T FloorDivRem<T>(T a, T b, out T result) where T : IFloatingPoint<T>
    {
        // Rounding down turns -7 by 2 into -4 with 1 left over, where the integer form gives -3
        // and -1.
        var quotient = T.Floor(a / b);
        result = a - quotient * b;
        return quotient;
    }

    /// <summary>
    /// The tolerance grows with the values; its tiny floor lets two zeros count as equal, which a
    /// strict comparison with 0 would deny.
    /// </summary>
    static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
}

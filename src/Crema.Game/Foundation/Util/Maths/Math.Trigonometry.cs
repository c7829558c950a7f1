/*
 * Approximates sine, cosine and arc tangent with a small table and a short formula. Cos is Sin a
 * quarter turn ahead, so both share the table and its error. Sin and Cos take degrees, but Atan2
 * returns radians.
 */
namespace MyMath;

public static partial class Math
{
    const int FullTurn = 360;
    const float HalfPi = 1.5707964f;
    const float AtanBend = 0.28f;

    static readonly float[] sinLookUpTable =
    [
        .. Enumerable.Range(0, FullTurn)
            .Select(degree => (float)double.Round(double.SinPi(degree / 180.0), 4, MidpointRounding.ToZero)),
    ];

    /// <summary>The sine of an angle in degrees, blended from a table of whole degrees.</summary>
    public static float Sin(float angle_p)
    {
        var angle = angle_p - MathF.Truncate(angle_p * (1f / FullTurn)) * FullTurn;
        if (angle < 0)
            angle += FullTurn;

        // A tiny negative angle plus 360 can round to exactly 360, one past the table. The clamp
        // makes that entry 359 with a blend of 1, which lands on entry 0.
        var degree = Clamp((int)angle, 0, FullTurn - 1);
        var below = sinLookUpTable[degree];
        return below + (angle - degree) * (sinLookUpTable[(degree + 1) % FullTurn] - below);
    }

    public static float Cos(float angle_p) => Sin(angle_p + 90);

    /// <summary>A fast approximation, in radians.</summary>
    public static float Atan2(float y, float x)
    {
        if (x == 0)
            return y switch { > 0 => 1.57f, 0 => 0, _ => -HalfPi };

        var z = y / x;
        if (Abs(z) >= 1)
            return HalfPi - z / (z * z + AtanBend) - (y < 0 ? PI : 0);

        var angle = z / (1 + AtanBend * z * z);
        return x > 0 ? angle : angle + (y >= 0 ? PI : -PI);
    }
}

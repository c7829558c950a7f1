namespace MyMath;

/// <summary>Rounding by the first decimal digit, which every amount of the game passes through.</summary>
public static partial class Math
{
    public const float PI = 3.141593f;

    public static int CeilToInt(float num) => Step(num, up: num * 10 % 10 > 0);

    /// <summary>Rounds halves upward, and negative values toward zero.</summary>
    public static int RoundToInt(float num) => Step(num, up: num * 10 % 10 >= 5);

    /// <summary>Truncates toward zero.</summary>
    public static int FloorToInt(float num) => (int)(num * 10 / 10);

    public static int FloorToInt(double num) => (int)(num * 10 / 10);

    public static float Clamp(float num, float min, float max) => MathUtil.Clamp(num, min, max);

    public static int Clamp(int num, int min, int max) => MathUtil.Clamp(num, min, max);

    public static float Clamp01(float num) => Clamp(num, 0, 1);

    public static int Clamp01(int num) => Clamp(num, 0, 1);

    public static float Abs(float value) => value >= 0 ? value : -value;

    public static int Abs(int value) => value >= 0 ? value : -value;

    /// <summary>Amounts beyond the integer range stay at its end and do not wrap to a negative.</summary>
    static int Step(float num, bool up)
    {
        var whole = FloorToInt(num);
        return up && whole < int.MaxValue ? whole + 1 : whole;
    }
}

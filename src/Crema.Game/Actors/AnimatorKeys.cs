namespace Crema.Actors;

/// <summary>The parameters through which the rules drive a figure's animator.</summary>
public static class AnimatorKeys
{
    public const string Run = "Run";
    public const string Segway = "Segway";
    public const string Sit = "Sit";
    public const string SofaSit = "SofaSit";
    public const string BarSit = "BarSit";

    /// <summary>A float: 1 while the arms hold something, else 0.</summary>
    public const string Carry = "Carry";

    /// <summary>A float that multiplies the pace of the walk.</summary>
    public const string MoveSpeed = "MoveSpeed";
}

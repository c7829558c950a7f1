namespace Crema.Core;

/// <summary>What a cafe's completion, from 0 to 1, amounts to. All thresholds are whole percents, rounded up.</summary>
public static class Completion
{
    const int PercentThatOpensNextStage = 80;

    public static int Percent(float completion) => MyMath.Math.CeilToInt(completion * 100);

    public static bool OpensNextStage(float completion) => Percent(completion) >= PercentThatOpensNextStage;

    public static bool IsFull(float completion) => Percent(completion) >= 100;
}

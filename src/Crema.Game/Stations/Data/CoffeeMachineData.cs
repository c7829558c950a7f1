namespace Crema.Stations;

/// <summary>How fast a coffee machine brews and how much it holds, by grade.</summary>
public sealed class CoffeeMachineData : StationData
{
    public GradeTable Delay { get; } = new([2f, 1.7f, 1.4f, 1.1f, 0.8f], "CoffeeMachine Delay {0}이므로 기본값으로 적용");

    public GradeTable MaxValue { get; } = new([6, 14, 20, 26, 32], "CoffeeMachine MaxValue {0}이므로 기본값으로 적용");

    protected override void LoadAbilities(UpgradableObjectData row)
    {
        Delay.Load(row, EAbilityType.Delay_Pixed, "CoffeeMachine Delay");
        MaxValue.Load(row, EAbilityType.MaxStackCount_Point);
    }
}

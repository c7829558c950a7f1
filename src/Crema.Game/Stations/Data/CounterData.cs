namespace Crema.Stations;

/// <summary>How fast a counter's cashier sells, from grade 1 on.</summary>
public sealed class CounterData : StationData
{
    public GradeTable WorkerSellTimer { get; } =
        new([1.3f, 0.9f, 0.5f, 0.1f], "CounterData workerSellTimer {0} 이므로 기본값으로 적용");

    protected override void LoadAbilities(UpgradableObjectData row) =>
        WorkerSellTimer.LoadFromSecondRow(row, EAbilityType.Delay_Pixed, "Counter workerSellTimer");
}

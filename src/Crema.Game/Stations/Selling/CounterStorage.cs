namespace Crema.Stations;

/// <summary>The spot at which the player stocks a counter.</summary>
public sealed class CounterStorage : Station
{
    public required Counter Counter { get; init; }

    protected override void OnPlayerArrive() => Counter.BeginDropOff();

    protected override void OnPlayerLeave() => Counter.EndDropOff();
}

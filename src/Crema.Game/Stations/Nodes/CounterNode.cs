namespace Crema.Stations;

/// <summary>The slot of an indoor counter.</summary>
public sealed class CounterNode : Node
{
    public required Counter counter { get; init; }

    public CounterData counterData => counter.Data;

    public override IStation Station => counter;
}

namespace Worker_State;

/// <summary>Carries drinks or food to a counter.</summary>
public sealed class MoveToCounter() : MoveToStockState(CounterStorage.instance)
{
    public static MoveToCounter instance { get; } = new();
}

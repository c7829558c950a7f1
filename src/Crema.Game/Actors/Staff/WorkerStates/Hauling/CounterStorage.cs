namespace Worker_State;

/// <summary>Stocks one side of a counter.</summary>
public sealed class CounterStorage : StorageState
{
    public static CounterStorage instance { get; } = new();
}

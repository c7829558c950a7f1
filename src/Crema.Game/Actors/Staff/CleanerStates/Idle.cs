namespace Cleaner_State;

/// <summary>Waits for a table to get dirty.</summary>
public sealed class Idle() : IdleState<Cleaner>(napTime: 0.2f)
{
    public static Idle instance { get; } = new();

    protected override bool FindJob(Cleaner cleaner) => TableCheck(cleaner);
}

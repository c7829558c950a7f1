namespace Worker_State;

/// <summary>Takes packages to the drive-through counter that has the fewest.</summary>
public sealed class DeliveryPackages : DeliveryState
{
    public static DeliveryPackages instance { get; } = new();

    protected override State<Worker> RetryState => Idle.instance;

    protected override bool TrySend(Worker worker, ItemType kind)
    {
        if (Outlets.EmptiestDriveCarCounter(kind) is not { } window)
            return false;
        MoveToDriveCarCounter.instance.Send(worker, window);
        return true;
    }
}

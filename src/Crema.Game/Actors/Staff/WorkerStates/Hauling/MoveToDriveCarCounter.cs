namespace Worker_State;

/// <summary>Carries packages to the drive-through.</summary>
public sealed class MoveToDriveCarCounter() : MoveToStockState(DriveCarCounterStorage.instance)
{
    public static MoveToDriveCarCounter instance { get; } = new();
}

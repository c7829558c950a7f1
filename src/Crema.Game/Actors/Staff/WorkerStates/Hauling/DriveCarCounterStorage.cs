/*
 * Supplies the shared storing state that MoveToDriveCarCounter passes to its base constructor.
 */
namespace Worker_State;

/// <summary>Stocks the drive-through.</summary>
public sealed class DriveCarCounterStorage : StorageState
{
    public static DriveCarCounterStorage instance { get; } = new();
}

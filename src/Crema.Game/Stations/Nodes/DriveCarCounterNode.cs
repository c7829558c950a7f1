/*
 * Hands a drive-through counter to the shared slot code, which sets its level and reads its costs
 * through Station.
 */
namespace Crema.Stations;

/// <summary>The slot of a drive-through counter.</summary>
public sealed class DriveCarCounterNode : Node
{
    public required DriveCarCounter driveCarCounter { get; init; }

    public DriveCarCounterData driveCarCounterData => driveCarCounter.Data;

    public override IStation Station => driveCarCounter;
}

namespace Crema.Stations;

/// <summary>The spot at which the player stocks a drive-through counter.</summary>
public sealed class DriveCarCounterStorage : Station
{
    public required DriveCarCounter DriveCarCounter { get; init; }

    protected override void OnPlayerArrive() => DriveCarCounter.BeginDropOff();

    protected override void OnPlayerLeave() => DriveCarCounter.EndDropOff();
}

namespace Crema.Actors;

/// <summary>Drives a car up the lane to the window and, once it has paid, away.</summary>
public sealed class CarMovement : GuestMovement
{
    /// <summary>Set by the counter when the car has paid and may go.</summary>
    public bool outPathStart;

    public Car car => field ??= Object.Require<Car>();

    public bool outPathEnd { get; private set; }

    protected override Guest Guest => car;

    protected override QueueLane Lane => new(Stage.driveInPath, Singletons.driveCarSpawner.carSize);

    protected override float TurnRate => 9;

    public override void WaveStart()
    {
        if (outPathEnd)
            car.ReturnToPool();
        else if (inPathEnd)
            HeadOut();
        else
            base.WaveStart();
    }

    public override void GetNextWaypoint()
    {
        if (inPathEnd)
        {
            car.wavepointIndex++;
            HeadOut();
        }
        else
        {
            base.GetNextWaypoint();
        }
    }

    public override void EndInPath()
    {
        base.EndInPath();
        Singletons.orderBalloonManager.ActiveCarOrder();
    }

    public void EndOutPath()
    {
        outPathEnd = true;
        car.wavepointIndex = 0;
        car.ReturnToPool();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        outPathStart = outPathEnd = false;
    }

    protected override void OnUpdate()
    {
        if (inPathEnd && !outPathStart)
            return;
        if (inPathEnd && car.PlaceInQueue >= 0)
        {
            car.LeaveQueue();
            HeadOut();
        }

        Advance();
    }

    // The way out begins at the window, so its first waypoint counts as reached.
    void HeadOut()
    {
        var next = car.wavepointIndex + 1;
        if (next < Stage.driveOutPath.Length)
            HeadFor(Stage.driveOutPath[next].Position);
        else
            EndOutPath();
    }
}

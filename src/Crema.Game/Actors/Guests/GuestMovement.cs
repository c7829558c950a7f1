namespace Crema.Actors;

/// <summary>Takes a guest along its lane to its place in the queue, and forward as those ahead leave.</summary>
public abstract class GuestMovement : GameComponent
{
    const float ArrivalDistance = 0.1f;
    const float WaitBalloonPercent = 35;

    /// <summary>How long a guest's balloon stays up.</summary>
    protected static readonly WaitForSeconds BalloonTime = new(2);

    /// <summary>The guest's random pauses between balloons.</summary>
    protected readonly VaryingWait pause = new();

    /// <summary>Whether the guest has reached the counter and ordered.</summary>
    public bool inPathEnd;

    readonly WaitCounter waitCounterRoutine;
    Quaternion heading = Quaternion.Identity;

    protected GuestMovement() => waitCounterRoutine = new(this);

    public Vector3 targetPos { get; private set; }

    /// <summary>Whether the guest is standing in line behind another.</summary>
    public bool waitCounter { get; private set; }

    /// <summary>The place in the queue that the guest is heading for or standing on.</summary>
    public int Place { get; private set; }

    protected abstract Guest Guest { get; }

    protected abstract QueueLane Lane { get; }

    /// <summary>The share of a turn that is made in a second.</summary>
    protected abstract float TurnRate { get; }

    /// <summary>Sets off along the lane.</summary>
    public virtual void WaveStart()
    {
        HeadFor(GetTargetPos());
        Object.Rotation = heading;
    }

    public Vector3 GetTargetPos()
    {
        Place = Guest.PlaceInQueue;
        return Lane.NextTarget(Place, Guest.wavepointIndex) ?? Object.Position;
    }

    /// <summary>Decides what follows on reaching <see cref="targetPos"/>.</summary>
    public virtual void GetNextWaypoint()
    {
        if (inPathEnd)
            return;
        var reached = Guest.wavepointIndex;
        if (reached < Lane.LastStretch && IsNearTarget(Lane[reached + 1]))
        {
            Guest.wavepointIndex++;
            HeadFor(GetTargetPos());
        }
        else if (reached >= Lane.LastStretch && Place == 0)
        {
            EndInPath();
        }
        else if (!waitCounter)
        {
            RestartRoutine(nameof(WaitCounter), waitCounterRoutine);
        }
    }

    /// <summary>The head of the queue has reached the counter, and orders.</summary>
    public virtual void EndInPath()
    {
        inPathEnd = true;
        Object.Rotation = heading;
        Guest.wavepointIndex = 0;
        Guest.FoodOrderSet();
    }

    /// <summary>Lets a guest who is standing in line grumble now and then.</summary>
    public IEnumerator WaitBalloon()
    {
        while (waitCounter)
        {
            yield return pause.For(Rng.Range(1, 4));
            Guest.MaybeShowOneOf(Guest.waitBalloon, WaitBalloonPercent);
            yield return BalloonTime;
            Guest.waitBalloon.HideAll();
            yield return pause.For(Rng.Range(1, 3));
        }
    }

    protected override void OnEnable()
    {
        inPathEnd = waitCounter = false;
        Place = 0;
    }

    protected void HeadFor(Vector3 target)
    {
        targetPos = target;
        if (!IsNearTarget(Object.Position))
            heading = Rotations.Look(target - Object.Position);
    }

    /// <summary>One frame's way towards the target; false while the guest is standing in line.</summary>
    protected bool Advance()
    {
        if (waitCounter)
            return false;
        Object.Rotation = Quaternion.Slerp(Object.Rotation, heading, MathF.Min(TurnRate * Time.SmoothDelta, 1));
        Object.Position = Object.Position.MoveTowards(targetPos, Guest.Speed * Time.SmoothDelta);
        if (IsNearTarget(Object.Position))
        {
            Object.Position = targetPos;
            GetNextWaypoint();
        }

        return !waitCounter;
    }

    bool IsNearTarget(Vector3 point) => Vector3.Distance(point, targetPos) <= ArrivalDistance;

    /// <summary>Stands still until the place in the queue changes, then heads for the new one.</summary>
    sealed class WaitCounter(GuestMovement guest) : Steps
    {
        protected override object? Next()
        {
            guest.waitCounter = true;
            if (guest.Place == guest.Guest.PlaceInQueue)
                return null;
            guest.HeadFor(guest.GetTargetPos());
            guest.waitCounter = false;
            guest.Guest.waitBalloon.HideAll();
            return Over;
        }
    }
}

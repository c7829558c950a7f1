namespace Crema.Actors;

/// <summary>A worker or a cleaner: a character that its state machine sends from job to job.</summary>
public abstract class Staff<TSelf> : Character where TSelf : Staff<TSelf>
{
    /// <summary>A station is worked from this far away.</summary>
    const float Reach = 0.5f;

    const float TurnTime = 0.15f;

    readonly Action<Item> land;
    readonly Dictionary<RoutineState<TSelf>, Steps> works = [];
    Vector3 workplace;
    Vector3 homePosition;
    Vector3 homeAngles;

    protected Staff()
    {
        thisStateMachine = new StateMachine<TSelf>((TSelf)this);
        land = GetItem;
    }

    public StateMachine<TSelf> thisStateMachine { get; }

    public abstract CleaningStates<TSelf> States { get; }

    public required SceneObject sleepBalloon { get; init; }

    /// <summary>The world rotation that turns the balloon to the camera.</summary>
    public Vector3 sleepBalloonAngle { get; init; } = new(45, 45, 0);

    public Table? targetTable { get; private set; }

    /// <summary>Trash boxes are shared, so this is a choice and not a claim.</summary>
    public TrashBox? targetTrashBox { get; set; }

    public bool HasArrived =>
        ThisAgent is { Enabled: true, IsOnMesh: true, RemainingDistance: < Reach };

    public void ChangeState(State<TSelf> state) => thisStateMachine.ChangeState(state);

    /// <summary>Starts walking to a hand-over point, or starts the work at once when that is within reach.</summary>
    public void GoTo(SceneObject point, State<TSelf> walk, State<TSelf> work)
    {
        sleepBalloon.Hide();
        workplace = point.Position;
        if (Vector3.Distance(Object.Position, workplace) <= Reach)
        {
            ChangeState(work);
            return;
        }

        Object.KillTweens();
        if (!ThisAgent.Enabled || !ThisAgent.IsOnMesh)
            TryReturnToFloor();
        ThisAgent.SetDestination(workplace);
        ChangeState(walk);
    }

    /// <summary>The routine in which this one does a state's work, made at the state's first use.</summary>
    public Steps WorkIn(RoutineState<TSelf> state)
    {
        if (!works.TryGetValue(state, out var work))
            works[state] = work = state.NewWork((TSelf)this);
        return work;
    }

    public void StopWalking()
    {
        ThisAgent.ResetPath();
        ThisAnimator.SetBool(AnimatorKeys.Run, false);
        Object.RotateTo(Rotations.Look((workplace - Object.Position) with { Y = 0 }).ToEuler(), TurnTime);
    }

    public void Claim(Table table)
    {
        ReleaseClaim();
        targetTable = table;
        table.workerTarget = this;
    }

    /// <summary>Frees the station that this one has reserved, if any.</summary>
    public virtual void ReleaseClaim()
    {
        if (targetTable?.workerTarget == this)
        {
            targetTable.workerCleanEnter = false;
            targetTable.workerTarget = null;
        }

        targetTable = null;
    }

    /// <summary>Drops the job and looks for another.</summary>
    public void GiveUp()
    {
        ReleaseClaim();
        ChangeState(States.Idle);
    }

    public void ShowSleepBalloon()
    {
        sleepBalloon.EulerAngles = sleepBalloonAngle;
        sleepBalloon.Show();
    }

    /// <summary>Lets an item fly onto the stack. It counts as carried from now on.</summary>
    public void Catch(Item item)
    {
        item.FlyTo(ItemParent.Position + Vector3.UnitY * GetItems.Height(), land);
        GetItems.Add(item);
        CarryAnimation();
    }

    protected override void OnCreate()
    {
        homePosition = Object.LocalPosition;
        homeAngles = Object.LocalEulerAngles;
    }

    protected override void OnEnable()
    {
        ThisAgent.Speed = Stage.WorkerMoveSpeed;
        thisStateMachine.SetCurrentState(States.Idle);
    }

    protected override void OnUpdate() => thisStateMachine.Update();

    protected override void OnDisable()
    {
        base.OnDisable();
        ReleaseClaim();
        targetTrashBox = null;
        sleepBalloon.Hide();

        // Staff are hidden only when their cafe is left, and a cafe that is entered again starts them where a
        // start of the game does.
        workplace = default;
        Object.LocalPosition = homePosition;
        Object.LocalEulerAngles = homeAngles;
    }

    void GetItem(Item item)
    {
        item.AttachTo(ItemParent);
        ItemReposition();
    }
}

/*
 * Moves a customer along the queue by waypoints and, from the counter on, by the navigation agent.
 * OnUpdate advances the queue walk until inPathEnd; after that, ChairCheck, the meal and Exit each
 * start the next kept routine. The seat field links these stages, and OnDisable undoes whatever a
 * visit leaves behind.
 */
namespace Crema.Actors;

/// <summary>A customer's way through the cafe: the queue, a seat, perhaps a goods table, and out.</summary>
public sealed partial class CustomerMovement : GuestMovement
{
    const float ArrivalDistance = 0.1f;

    readonly KeptRoutines routines;

    public CustomerMovement() => routines = new(this);

    public Customer customer => field ??= Object.Require<Customer>();

    protected override Guest Guest => customer;

    protected override QueueLane Lane => new(Stage.customerInPath, Singletons.customerSpawner.customerSize);

    protected override float TurnRate => 15;

    static OrderBalloonManager Balloons => Singletons.orderBalloonManager;

    Animator Animator => customer.ThisAnimator;

    NavAgent Agent => customer.navAgent;

    /// <summary>
    /// A disabled agent never counts as arrived, whatever distance it reports.
    /// </summary>
    bool HasArrived => Agent.Enabled && Agent.RemainingDistance < ArrivalDistance;

    /// <summary>Sets off along the queue, or takes the visit up again where it stands.</summary>
    public override void WaveStart()
    {
        // Past the queue, a held seat means walking to it again, and an empty order means
        // searching for one; a customer still owed items just stays at the counter.
        if (!inPathEnd)
            base.WaveStart();
        else if (seat is { } chosen)
            GoToTable(chosen);
        else if (customer.foodOrder.Count == 0)
            ChairCheck();
    }

    public override void EndInPath()
    {
        base.EndInPath();
        Balloons.ActiveCustomerOrder();
        if (Game.StageIndex == 0 && Guide.GuideIndex <= TutorialStep.AwaitOrder)
            StartRoutine(WaitGuide());
    }

    protected override void OnUpdate()
    {
        // inPathEnd is read again because Advance may reach the end of the path, and the run must
        // then stop at once.
        if (!inPathEnd)
            Animator.SetBool(AnimatorKeys.Run, Advance() && !inPathEnd);
    }

    protected override void OnDisable()
    {
        // Frees a chair still held if the visit is cut short; after Exit the seat is already null,
        // so a chair that may have a new guest is not vacated.
        GiveUpSeat();
        StandUp();
        Object.KillTweens();
        Agent.Enabled = false;
    }

    void SetOffFor(Vector3 destination)
    {
        // Clears the sitting poses first, then enables the agent, which sitting down and pooling
        // switch off, before giving it a destination.
        StandUp();
        HeadFor(destination);
        Agent.Enabled = true;
        Agent.SetDestination(destination);
        Animator.SetBool(AnimatorKeys.Run, true);
    }

    static IEnumerator WaitGuide()
    {
        // A customer can reach the counter before the guide gets to this step, so completion waits
        // for it.
        while (Guide.GuideIndex < TutorialStep.AwaitOrder)
            yield return null;
        Game.CompleteTutorialStep(TutorialStep.AwaitOrder);
    }

    /// <summary>The routines of a visit, kept with the customer, who is pooled, so that a visit makes none.</summary>
    sealed class KeptRoutines(CustomerMovement movement)
    {
        public ChairCheckCoroutine ChairCheckCoroutine { get; } = new(movement);

        public MoveToTable MoveToTable { get; } = new(movement);

        public FoodToTable FoodToTable { get; } = new(movement);

        public EatBalloon EatBalloon { get; } = new(movement);

        public MoveToGoodsTable MoveToGoodsTable { get; } = new(movement);

        public MoveToExit MoveToExit { get; } = new(movement);
    }
}

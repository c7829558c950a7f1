namespace Crema.Actors;

/// <summary>Someone who queues, orders and pays: a customer or a car. Guests are lent by the pools.</summary>
public abstract class Guest : GameComponent
{
    /// <summary>The last waypoint reached on the path that the guest is following.</summary>
    public int wavepointIndex;

    /// <summary>What the guest pays once the order is complete, in money units.</summary>
    public int foodPrice;

    protected Guest(float speed) => Speed = speed;

    /// <summary>What the guest still wants; the counter counts it down.</summary>
    public Dictionary<ItemType, int> foodOrder { get; } = new((int)ItemType.Total);

    public SceneObject ThisTransform => Object;

    /// <summary>Units a second along the queue's path.</summary>
    public float Speed { get; set; }

    public abstract bool isVIP { get; }

    public SceneObject[] waitBalloon { get; init; } = [];

    /// <summary>The world rotation that turns a balloon to the camera.</summary>
    public Vector3 orderBalloonAngle { get; init; } = new(45, 45, 0);

    /// <summary>The guest's place in its queue right now: 0 at the head, -1 outside it.</summary>
    public abstract int PlaceInQueue { get; }

    protected static OrderBalloonManager Balloons => Singletons.orderBalloonManager;

    /// <summary>Makes the order, unless there is one already.</summary>
    public void FoodOrderSet()
    {
        if (foodOrder.Count > 0)
            return;
        ChooseOrder();
        FoodOrderUI();
    }

    /// <summary>Writes the order into its balloon, or hides the balloon when nothing is left to want.</summary>
    public abstract void FoodOrderUI();

    public abstract void LeaveQueue();

    public abstract void ReturnToPool();

    /// <summary>Shows one of some balloons, or by chance none.</summary>
    public void MaybeShowOneOf(SceneObject[] balloons, float percent)
    {
        if (Rng.Range(0f, 100f) >= percent || balloons.Length == 0)
            return;
        var balloon = Rng.Pick(balloons);
        balloon.EulerAngles = orderBalloonAngle;
        balloon.Show();
    }

    /// <summary>The built counter with the fewest guests; the first of equals.</summary>
    protected static T? ShortestQueue<T>(IReadOnlyList<T> counters, Func<T, int> length) where T : Component
    {
        var (shortest, least) = (default(T), 0);
        for (var i = 0; i < counters.Count; i++)
        {
            if (!counters[i].Object.ActiveInHierarchy)
                continue;
            var queue = length(counters[i]);
            if (shortest is null || queue < least)
                (shortest, least) = (counters[i], queue);
        }

        return shortest;
    }

    protected static int DrawCount(StageItem line) => Rng.Range(line.minCount, line.maxCount + 1);

    /// <summary>The price of one item with the running boost, before rounding.</summary>
    protected static float UnitPrice(StageItem line, int bonusFactor = 1) =>
        Game.PlayerPriceUpBoost * Math.Max(1, line.itemPrice + bonusFactor * (Game.burgerPriceOffset + Player.PriceUp));

    protected static int PriceOf(int count, float unitPrice) => count * MyMath.Math.CeilToInt(unitPrice);

    protected static int VipPriceOf(int count, float unitPrice) =>
        MyMath.Math.CeilToInt(unitPrice * count * Game.VipPriceRate);

    protected static bool IsTutorialAtMost(int step) => Game.StageIndex == 0 && Guide.GuideIndex <= step;

    protected abstract void JoinShortestQueue();

    protected abstract void ChooseOrder();

    protected void AddToOrder(ItemType kind, int count, int price)
    {
        foodOrder[kind] = foodOrder.GetValueOrDefault(kind) + count;
        foodPrice += price;
    }

    protected override void OnEnable()
    {
        JoinShortestQueue();
        wavepointIndex = 0;
        foodOrder.Clear();
        foodPrice = 0;
    }

    protected override void OnDisable()
    {
        LeaveQueue();
        waitBalloon.HideAll();
    }
}

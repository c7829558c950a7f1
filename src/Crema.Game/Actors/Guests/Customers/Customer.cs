namespace Crema.Actors;

/// <summary>A guest who orders at an indoor counter, takes the order to a table and eats it there.</summary>
public abstract class Customer() : Guest(speed: 3)
{
    /// <summary>The most that a beginner can carry, and so the most that the tutorial's customers order.</summary>
    const int TutorialOrderLimit = 2;

    /// <summary>The index of the chosen table or chair while there is none.</summary>
    public const int None = -1;

    public int tableIndex = None;
    public int chairIndex = None;

    public required CustomerMovement movement { get; init; }

    public required Animator ThisAnimator { get; init; }

    /// <summary>Does every walk but the queue's, during which it is off.</summary>
    public required NavAgent navAgent { get; init; }

    public required SceneObject ItemParent { get; init; }

    public required SceneObject eatBoostParticle { get; init; }

    public SceneObject[] eatBalloon { get; init; } = [];

    public SceneObject? laptop { get; init; }

    public SceneObject? phone { get; init; }

    /// <summary>The items received, bottom first.</summary>
    public List<Item> GetItems { get; } = new(Stock.DefaultLimit);

    /// <summary>What was bought on the way out.</summary>
    public List<Goods> GetGoods { get; } = new(1);

    public Counter? targetCounter { get; private set; }

    public int customerIndex => movement.Place;

    public override int PlaceInQueue => targetCounter?.customerList.IndexOf(this) ?? -1;

    /// <summary>Orders grow with the cafe: by the stage's step for every second table after the first two.</summary>
    protected static int TableBonus => Stage.coffeeOrderCountPerTable * Math.Max(Game.CountActiveTables() / 2 - 1, 0);

    public override void FoodOrderUI()
    {
        if (foodOrder.Count == 0)
            Balloons.InActiveCustomerOrder();
        else
            Balloons.SetCustomerOrder(Object.Position, OrderText.Of(foodOrder, Game.StageIndex));
    }

    public override void LeaveQueue() => targetCounter?.customerList.Remove(this);

    /// <summary>The meal is over: gets up and goes.</summary>
    public void LeaveTable()
    {
        eatBoostParticle.Hide();
        movement.Exit();
    }

    public void ItemReposition()
    {
        foreach (var item in GetItems)
            item.AttachTo(ItemParent);
        GetItems.StackUp();
    }

    protected static int LimitInTutorial(int count) =>
        IsTutorialAtMost(TutorialStep.CleanTable) && count > TutorialOrderLimit
            ? Rng.Range(1, TutorialOrderLimit + 1)
            : count;

    protected abstract void OrderCoffee(StageItem line);

    protected abstract void OrderFood(StageItem line);

    protected override void JoinShortestQueue()
    {
        targetCounter = ShortestQueue(Game.Counters, counter => counter.customerList.Count);
        targetCounter?.customerList.Add(this);
    }

    protected override void ChooseOrder()
    {
        OrderCoffee(Stage.customerCoffeeOrder);
        if (IsFoodMade())
            OrderFood(Stage.customerFoodOrder);
    }

    /// <summary>Whether a machine that is open makes the food that the chosen counter sells.</summary>
    bool IsFoodMade()
    {
        foreach (var machine in Game.CoffeeMachines)
        {
            if (machine.Output.IsOpen && machine.Output.Kind == targetCounter?.foodType)
                return true;
        }

        return false;
    }

    protected override void OnCreate() => eatBalloon.HideAll();

    protected override void OnDisable()
    {
        base.OnDisable();
        GetItems.ReturnAllToPool();
        while (GetGoods.TakeTop() is { } goods)
            goods.ReturnToPool();
        ThisAnimator.SetFloat(AnimatorKeys.Carry, 0);
        eatBalloon.HideAll();
        eatBoostParticle.Hide();
        laptop?.Hide();
        phone?.Hide();
    }
}

namespace Crema.Stations;

/// <summary>A dining table: customers eat here and pay again per item, and leave it to be cleared.</summary>
public sealed partial class Table : Station
{
    /// <summary>A customer pays between this share of an item's price and all of it.</summary>
    const float MeanestTip = 0.5f;

    public Table() => PutDown = Place;

    public required MoneyArea moneyArea { get; init; }

    public required Chair[] chairs { get; init; }

    /// <summary>The point on the table top where food stacks and garbage lies.</summary>
    public required SceneObject ItemParent { get; init; }

    public SceneObject? tray { get; init; }

    public bool isBarTable { get; init; }

    public bool isSofaTable { get; init; }

    public SceneObject ThisTransform => Object;

    /// <summary>The food on the table, bottom first.</summary>
    public List<Item> GetItems { get; } = new(Stock.DefaultLimit);

    public List<Customer> customerList { get; } = [];

    /// <summary>Takes food that a customer puts down, once it has landed. Kept, as every item of every meal comes by it.</summary>
    public Action<Item> PutDown { get; }

    public void SetFood() => tray?.Show();

    public void EatFood() => RestartRoutine(nameof(Eat), Eat());

    public void ItemReposition() => GetItems.StackUp();

    void Place(Item item)
    {
        item.AttachTo(ItemParent);
        item.SlideToCentre();
        GetItems.Add(item);
        ItemReposition();
    }

    public void AddItem(ItemType kind)
    {
        var item = Pools.PopFromPool(kind);
        item.AttachTo(ItemParent);
        GetItems.Add(item);
        ItemReposition();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        tray?.Hide();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isPlayerPresent = workerCleanEnter = false;
        workerTarget = null;
        cupCount = 0;
        GetItems.ReturnAllToPool();
        customerList.Clear();
        foreach (var chair in chairs)
            chair.Vacate();
        ClearGarbage();
    }

    static int UnitPrice(StageItem line) => Math.Max(1, line.itemPrice + Game.burgerPriceOffset + Player.PriceUp);

    IEnumerator Eat()
    {
        if (Game.selectedTable == this)
            Game.selectedTable = null;
        var pace = customerList.Exists(static customer => customer.isVIP) ? Game.VipFoodEatTimeRate : 1;
        var (coffee, food) = (Stage.customerCoffeeOrder, Stage.customerFoodOrder);
        var (coffeePrice, foodPrice) = (UnitPrice(coffee), UnitPrice(food));

        // The stack is read anew for each item: a slower neighbour may still be putting food down.
        for (cupCount = 0; GetItems.Count > 0; cupCount++)
        {
            yield return Yielders.WaitForSeconds(Stage.teaTimePerATea * Game.FoodEatSpeedBoost * pace);
            var item = GetItems.TakeTop();
            item?.ReturnToPool();
            var price = Game.PlayerPriceUpBoost * (item?.itemType == food.itemType ? foodPrice : coffeePrice);
            moneyArea.AddMoneyCount(MyMath.Math.CeilToInt(price * Rng.Range(MeanestTip, 1f)));
        }

        foreach (var chair in chairs)
            chair.Vacate();
        while (customerList.Count > 0)
        {
            var customer = customerList[0];
            customerList.RemoveAt(0);
            customer.LeaveTable();
        }

        LeaveDirty(Rng.Pick(garbageType));
    }
}

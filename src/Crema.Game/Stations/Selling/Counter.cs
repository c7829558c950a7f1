/*
 * Sells from a coffee stock and a food stock to a queue of walk-in customers. The base classes run
 * the sale; this class supplies the stocks, the serving steps, the tutorial steps and the
 * cashier's pace. The level, which the slot sets, chooses that pace.
 */
namespace Crema.Stations;

/// <summary>Where walk-in customers buy their coffee and food.</summary>
public sealed class Counter : StaffedCounter<Customer>, IStation
{
    const string ShowReviewKey = "ShowReview";

    readonly StaffClaim claim = new();

    public required CounterData Data { get; init; }

    public required SceneObject CoffeeParent { get; init; }

    public required SceneObject FoodParent { get; init; }

    public ItemType coffeeType { get; init; } = ItemType.Coffee;

    /// <summary><see cref="ItemType.Total"/> at a counter that sells no food.</summary>
    public ItemType foodType { get; init; } = ItemType.Total;

    public Stock CoffeeStock => field ??= new Stock(coffeeType, CoffeeParent, claim) { Grid = StockGrid };

    /// <summary>
    /// Made even where no food is sold; while it is empty, StockFor passes over it.
    /// </summary>
    public Stock FoodStock => field ??= new Stock(foodType, FoodParent, claim) { Grid = StockGrid };

    public List<Customer> customerList => Queue;

    public List<Item> GetBurgerList => CoffeeStock.Items;

    public List<Item> GetFoodList => FoodStock.Items;

    StationData IStation.Data => Data;

    /// <summary>
    /// The order sets what is served first: two coffees and one food go out as coffee, coffee, food
    /// while both are in stock.
    /// </summary>
    protected override Stock[] Stocks => field ??= [CoffeeStock, FoodStock];

    protected override IServing<Customer> Serving => CustomerServing.Instance;

    protected override int SellStep => TutorialStep.Sell;

    protected override int StockStep => TutorialStep.StockCounter;

    /// <summary>
    /// Level 1 reads entry 0, so a level of at least 1 is needed here.
    /// </summary>
    protected override float CashierInterval => GetWorkerSellTimer(Level - 1);

    public float GetWorkerSellTimer(int index) => Data.WorkerSellTimer[index];

    public void SetItemCount(int count) => Restore(CoffeeStock, count);

    public void SetFoodCount(int count) => Restore(FoodStock, count);

    protected override void OnEnable()
    {
        base.OnEnable();
        Game.isEnablePlayBGM = true;
        Sound.PlayBGM();
    }

    protected override void OnCashierHired() => Store.Persistent.SetBool(ShowReviewKey, true);
}

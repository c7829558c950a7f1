/*
 * Sells packages from a single stock to a queue of cars, with the base classes running the sale.
 * When the player arrives, a drop-off is tried first, and the usual arrival runs only if none
 * begins. Leaving ends both.
 */
namespace Crema.Stations;

/// <summary>The drive-through window, where cars buy packages. Its till doubles as a drop-off.</summary>
public sealed class DriveCarCounter : StaffedCounter<Car>, IStation
{
    public required DriveCarCounterData Data { get; init; }

    public required SceneObject ItemParent { get; init; }

    public ItemType itemType { get; init; } = ItemType.CoffeePackage;

    public Stock Stock => field ??= new Stock(itemType, ItemParent) { Grid = StockGrid };

    public List<Car> carList => Queue;

    public List<Item> GetItems => Stock.Items;

    StationData IStation.Data => Data;

    protected override Stock[] Stocks => field ??= [Stock];

    protected override IServing<Car> Serving => CarServing.Instance;

    protected override int SellStep => TutorialStep.SellAtWindow;

    protected override int StockStep => TutorialStep.StockDriveThrough;

    protected override float CashierInterval => Data.WorkerSellTimer;

    public float GetSellPrice(int index) => Data.SellPrice[index];

    public void SetItemCount(int count) => Restore(Stock, count);

    /// <summary>
    /// The level's bonus loses its fraction: at level 2, a SellPrice[1] of 3.9 adds 3 to the food
    /// price. Level 0 adds nothing.
    /// </summary>
    protected override int PriceFor(Car guest) => guest.foodPrice + (Level > 0 ? (int)GetSellPrice(Level - 1) : 0);

    // Packages that the player brings are all put down before the first one is sold.
    protected override void OnPlayerArrive()
    {
        if (BeginDropOff())
            IsBoardOn = true;
        else
            base.OnPlayerArrive();
    }

    protected override void OnPlayerLeave()
    {
        base.OnPlayerLeave();
        // Called on each departure, whether or not the visit began with a drop-off.
        EndDropOff();
    }
}

namespace Crema.Stations;

/// <summary>A plain counter at which only the player sells: it has no drop-off, no cashier and no grades.</summary>
public sealed class ShowCase : Seller<Customer>
{
    public required SceneObject ItemParent { get; init; }

    public ItemType itemType { get; init; } = ItemType.Coffee;

    public Stock Stock => field ??= new Stock(itemType, ItemParent);

    public List<Customer> customerList => Queue;

    public List<Item> GetItems => Stock.Items;

    protected override Stock[] Stocks => field ??= [Stock];

    protected override IServing<Customer> Serving => CustomerServing.Instance;

    protected override int SellStep => TutorialStep.Sell;

    public void SetItemCount(int count) => Stock.FillTo(Math.Min(count, Stock.Limit));

    protected override void OnEnable()
    {
        base.OnEnable();
        Sound.PlayBGM();
    }

    protected override void OnPlayerArrive() => BeginSale();
}

namespace Crema.Stations;

/// <summary>The souvenir that a customer buys on the way out.</summary>
public sealed class Goods : Flyer
{
    readonly Action landed;
    Customer? buyer;
    MoneyArea? till;
    int price;

    public Goods() => landed = Land;

    public required GoodsType goodsType { get; init; }

    public void ReturnToPool() => Pools.PushToPool(goodsType, Object);

    /// <summary>Flies into a customer's hands, who pays for it once it is there.</summary>
    public void SellTo(Customer customer, MoneyArea paidTo, int cost)
    {
        (buyer, till, price) = (customer, paidTo, cost);
        FlyTo(customer.ItemParent.Position, landed);
    }

    void Land()
    {
        if (buyer is null || till is null)
            return;
        Object.SetParent(buyer.ItemParent, keepWorldPlacement: false);
        Object.LocalPosition = Vector3.Zero;
        buyer.GetGoods.Add(this);
        buyer.ThisAnimator.SetFloat(AnimatorKeys.Carry, 1);
        till.AddMoneyCount(price);
        (buyer, till) = (null, null);
    }
}

namespace Crema.Stations;

/// <summary>Sells one souvenir to each customer who walks up to it.</summary>
public sealed class GoodsTable : GameComponent
{
    const int VipFactor = 2;

    public required StageGoods goods { get; init; }

    public required MoneyArea moneyArea { get; init; }

    /// <summary>Where a customer stands to buy.</summary>
    public required SceneObject CustomerTargtet { get; init; }

    /// <summary>Where the goods start their flight.</summary>
    public required SceneObject ItemParent { get; init; }

    public void PickupGoods(Customer customer)
    {
        var price = PriceFor(customer);
        var sold = Pools.PopFromPool(goods.goodsType);
        sold.Object.Position = ItemParent.Position;
        sold.SellTo(customer, moneyArea, price);
    }

    /// <summary>Goods grow dearer with every pair of tables, as orders grow larger.</summary>
    int PriceFor(Customer customer)
    {
        var pairsAfterFirst = Math.Max(Game.CountActiveTables() / 2 - 1, 0);
        var factor = Stage.coffeeOrderCountPerTable * pairsAfterFirst + 1;
        var basePrice = Player.PriceUp + factor * Rng.Range(goods.minPrice, goods.maxPrice);
        return MyMath.Math.CeilToInt(Game.PlayerPriceUpBoost * basePrice) * (customer.isVIP ? VipFactor : 1);
    }
}

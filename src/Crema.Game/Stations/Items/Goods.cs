namespace Crema.Stations;

/// <summary>The souvenir that a customer buys on the way out.</summary>
public sealed class Goods : Flyer
{
    public required GoodsType goodsType { get; init; }

    public void ReturnToPool() => Pools.PushToPool(goodsType, Object);
}

namespace Crema.Stations;

/// <summary>
/// What a goods table sells, at a base price from <paramref name="minPrice"/> to below <paramref name="maxPrice"/>.
/// </summary>
public readonly record struct StageGoods(GoodsType goodsType, int minPrice, int maxPrice);

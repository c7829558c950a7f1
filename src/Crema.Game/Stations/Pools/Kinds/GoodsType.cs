namespace Crema.Stations;

/// <summary>The souvenir of each cafe from the second on.</summary>
public enum GoodsType
{
    Goods02,
    Goods03,
    Goods04,
    Goods05,
    Goods06,
    Goods07,
    Total,
}

/*
 * Builds a stand that is inactive at first and, unlike the counters, has no slot, node or grades:
 * the GoodsTable sits on the stand itself and is returned directly.
 */
using Crema.Cafes;
using Crema.Models;
using Crema.Shapes;

namespace Crema.Prefabs;

/// <summary>A stand of souvenirs.</summary>
public static class GoodsTablePrefab
{
    public static GoodsTable Build(SceneObject parent, CafeTheme theme, StageGoods goods, int billValue)
    {
        var stand = parent.AddChild("Goods table", active: false);
        stand.Block(FixtureModels.GoodsTableFootprint);
        stand.AddLook().AddModel(FixtureModels.GoodsTable(theme, goods.goodsType));
        // The customer spot lies in front of the stand and is turned by 180 degrees to face it.
        return stand.Add(new GoodsTable
        {
            goods = goods,
            CustomerTargtet = stand.AddChild("Customer spot", new(0, 0, 1.1f), yaw: 180),
            ItemParent = stand.AddChild("Goods", new(0, Cabinet.TopHeight, 0.2f)),
            moneyArea = MoneyPilePrefab.Build(stand, new(1.7f, 0, 0), billValue, rows: 3),
        });
    }
}

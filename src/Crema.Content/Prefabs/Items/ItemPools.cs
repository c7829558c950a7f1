using Crema.Models;
using Crema.Shapes;

namespace Crema.Prefabs;

/// <summary>The pools of everything that is carried, bought or left behind.</summary>
public static class ItemPools
{
    // Each a little above what the busiest cafe has out at once, so that its busiest moments make none.
    const int CupsOnTables = 100;
    const int OneKindOut = 150;
    const int PackagesOut = 8;
    const int DirtyTables = 8;

    public static ObjectPool[] Items() => PoolsOf(
        ItemType.Total,
        (item, kind) => item.Add(kind == ItemType.Money ? Bill(item) : Carried(item, kind)),
        static kind => kind switch
        {
            ItemType.Money => 0,
            ItemType.EmptyCup => CupsOnTables,
            _ when kind.IsPackage() => PackagesOut,
            _ => OneKindOut,
        });

    public static ObjectPool[] Goods() => PoolsOf(GoodsType.Total, (goods, kind) =>
    {
        goods.Add(new MeshRenderer { Mesh = GoodsModels.Of(kind) });
        goods.Add(new Goods { goodsType = kind });
    });

    public static ObjectPool[] Garbage() => PoolsOf(
        GarbageType.Total,
        (garbage, kind) =>
        {
            garbage.Add(new MeshRenderer { Mesh = GarbageModels.Of(kind) });
            garbage.Add(new Garbage { garbageType = kind });
        },
        static _ => DirtyTables);

    // A pool makes its reserve ahead of play, one member a frame, so that a busy moment makes none. Goods and bills
    // keep no reserve: a member is two small objects, made when it is first asked for.
    static ObjectPool[] PoolsOf<TKind>(TKind total, Action<SceneObject, TKind> build, Func<TKind, int>? reserveOf = null)
        where TKind : struct, Enum =>
    [
        .. Enum.GetValues<TKind>()
            .Where(kind => !kind.Equals(total))
            .Select(kind => new ObjectPool(new Template(kind.ToString(), member => build(member, kind)))
            {
                Reserve = reserveOf?.Invoke(kind) ?? 0,
            }),
    ];

    static Money Bill(SceneObject bill) => new()
    {
        itemType = ItemType.Money,
        itemSizeX = ItemModels.BillSize.X,
        itemSizeY = ItemModels.BillSize.Y,
        itemSizeZ = ItemModels.BillSize.Z,
        thisRenderer = bill.Add(new MeshRenderer { Mesh = ItemModels.Bill }),
        moneyLooks = [ItemModels.Bill, ItemModels.GoldBill],
    };

    static Item Carried(SceneObject item, ItemType kind)
    {
        var size = ItemModels.SizeOf(kind);
        return new Item
        {
            itemType = kind,
            itemSizeX = size.X,
            itemSizeY = size.Y,
            itemSizeZ = size.Z,
            Donuts = [.. ItemModels.LooksOf(kind).Select(look => item.AddModel(look))],
        };
    }
}

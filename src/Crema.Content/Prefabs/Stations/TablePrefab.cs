using Crema.Cafes;
using Crema.Models;
using Crema.Shapes;

namespace Crema.Prefabs;

/// <summary>A dining table with its seats and its pile of tips.</summary>
public static class TablePrefab
{
    const float SeatX = 0.84f;
    const float SofaSeatZ = 0.37f;

    public static Table Build(SceneObject parent, CafeTheme theme, TableKind kind, int billValue)
    {
        var table = parent.AddChild("Table", new(0, 0, 0.3f), active: false);
        var top = Vector3.UnitY * TableModels.TopHeight(kind);
        var isSofa = kind == TableKind.Sofa;

        // Chairs stay mostly outside the obstacle, so that customers can walk right up to them.
        var footprint = TableModels.TopSize(kind) with { X = isSofa ? 2.1f : 1.3f };
        table.Block(footprint);
        table.Add(new TriggerVolume { Size = footprint + new Vector2(1.1f, 0.9f) });

        var look = table.AddLook();
        look.AddModel(TableModels.Table(theme, kind));
        var seat = TableModels.Seat(theme, kind);
        return table.Add(new Table
        {
            chairs = [.. Seats(table, look, seat, side: -1, isSofa), .. Seats(table, look, seat, side: 1, isSofa)],
            ItemParent = table.AddChild("Food", top + Vector3.UnitY * 0.018f).Holding(Stock.DefaultLimit),
            tray = table.AddModel(TableModels.Tray, top),
            garbageType = [GarbageType.Garbage01, GarbageType.Garbage02, GarbageType.Garbage03],
            isBarTable = kind == TableKind.Bar,
            isSofaTable = isSofa,
            moneyArea = MoneyPilePrefab.Build(table, new(0, 0, -1.3f), billValue, rows: 2),
        });
    }

    static IEnumerable<Chair> Seats(SceneObject table, SceneObject look, Mesh mesh, int side, bool isSofa)
    {
        var yaw = -90 * side;
        var model = look.AddModel(mesh, new(SeatX * side, 0, 0), yaw);
        float[] places = isSofa ? [-SofaSeatZ, SofaSeatZ] : [0];
        return places.Select(z => new Chair
        {
            // Customers sit on the real seat, so what is hidden under them is only a marker.
            chairObject = table.AddChild("Vacancy"),
            chairTargetTransform = table.AddChild("Seat", new(SeatX * side, 0, z), yaw),
            chairTransform = isSofa ? null : model,
            chairFirstRotate = new Vector3(0, yaw, 0),
        });
    }
}

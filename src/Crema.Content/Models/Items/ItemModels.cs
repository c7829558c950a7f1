using Crema.Cafes;
using Crema.Shapes;
using static Crema.Models.Finish;

namespace Crema.Models;

/// <summary>The mesh of every kind of item, standing on its origin.</summary>
public static class ItemModels
{
    public static readonly Vector3 BillSize = new(0.48f, 0.085f, 0.28f);

    public static readonly Mesh Bill = BillOf(Color.Hex(0x55CF4E));

    /// <summary>The bill while prices are doubled.</summary>
    public static readonly Mesh GoldBill = BillOf(Color.Hex(0xFFC226));

    static readonly Mesh EmptyCup = Shape.Of(m => m
        .Lathe(default, Paper.Darker(0.06f), 8, (0.09f, 0), (0.13f, 0.22f), (0.112f, 0.22f))
        .Lathe(default, Caramel, 8, (0.112f, 0.22f), (0.095f, 0.13f), (0, 0.13f))
        .Lathe(default, Kraft.Darker(0.2f), 8, (0.105f, 0.06f), (0.118f, 0.13f)));

    static readonly Mesh Doughnut = Shape.Of(m => m
        .Torus(new(0, 0.06f, 0), 0.1f, 0.06f, Kraft, 8, 4)
        .Lathe(default, Pink, 8, (0.155f, 0.08f), (0.1f, 0.135f), (0.045f, 0.08f))
        .Around(5, (s, i) => s.Tile(new(0, 0.137f, 0.095f), new(0.05f, 0.022f), i % 2 == 0 ? Paper : Neon)));

    // A pleated case that widens upwards, and a top that spills over it, studded with chocolate.
    static readonly Mesh Muffin = Shape.Of(m => m
        .Lathe(default, Pink, 8, (0, 0), (0.095f, 0), (0.125f, 0.09f), (0, 0.09f))
        .Around(8, (pleat, _) => pleat
            .Rod(new(0, 0.005f, 0.098f), new(0, 0.088f, 0.127f), 0.012f, Pink.Darker(0.15f), 3))
        .Dome(new(0, 0.075f, 0), new(0.155f, 0.12f, 0.155f), Caramel.Lighter(0.15f), 8)
        .Around(5, (chip, i) => chip.Ball(new(0, 0.168f + i % 2 * 0.012f, 0.085f - i % 2 * 0.025f), 0.02f, Coffee, 4))
        .Ball(new(0, 0.195f, 0), 0.022f, Coffee, 4));

    public static Mesh Of(ItemType kind) => LooksOf(kind)[0];

    /// <summary>The looks that a kind comes in: one, but for the drinks with toppings.</summary>
    public static Mesh[] LooksOf(ItemType kind) => kind switch
    {
        ItemType.Money => [Bill],
        ItemType.EmptyCup => [EmptyCup],
        ItemType.Doughnut => [Doughnut],
        ItemType.McMorning => [Muffin],
        _ when kind.IsPackage() => [PackageModels.Of(StyleOf(kind))],
        _ => DrinkModels.LooksOf(StyleOf(kind)),
    };

    public static Mesh DrinkOf(CafeStyle style) => DrinkModels.LooksOf(style)[0];

    /// <summary>The room that an item takes in a stack or a grid.</summary>
    public static Vector3 SizeOf(ItemType kind) => kind switch
    {
        ItemType.Money => BillSize,
        ItemType.EmptyCup => new(0.28f, 0.15f, 0.28f),
        ItemType.Doughnut => new(0.32f, 0.135f, 0.32f),
        ItemType.McMorning => new(0.32f, 0.2f, 0.32f),
        _ when kind.IsPackage() => new(0.5f, 0.3f, 0.5f),
        _ => new(0.29f, 0.28f, 0.29f),
    };

    /// <summary>The cafe that serves a drink or a package.</summary>
    static CafeStyle StyleOf(ItemType kind) => (CafeStyle)Math.Max((int)kind / 2 - 1, 0);

    // No underside and a painted band: piles hold hundreds of these.
    static Mesh BillOf(Color color) => Shape.Of(m =>
    {
        var size = BillSize - new Vector3(0.03f, 0, 0.03f);
        var (x, y, z) = (size.X / 2, size.Y, size.Z / 2);
        var (light, dark) = (color.Lighter(0.12f), color.Darker(0.38f));
        m.Tile(new(0, y, 0), size.XZ(), color).Tile(new(0, y + 0.003f, 0), new(0.11f, size.Z), Paper);
        m.Around(2, (half, _) => half
            .Fan(Vector3.UnitZ, (
                new(-x, 0, z), dark), (new(x, 0, z), dark), (new(x, y, z), light), (new(-x, y, z), light))
            .Fan(Vector3.UnitX, (
                new(x, 0, -z), dark), (new(x, 0, z), dark), (new(x, y, z), light), (new(x, y, -z), light))
            .Panel(new(0, y / 2, z + 0.003f), new(0.11f, y), Cream));
    });
}

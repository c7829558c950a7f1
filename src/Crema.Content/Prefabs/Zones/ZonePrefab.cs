/*
 * Builds four kinds of pay zone on a ZonePlate, each by adding one component to the plate's root
 * and handing it the gauge, the price label and what it is to build or upgrade. Station and
 * Upgrade ask for hidesWhole, so their visible part is the root itself. Tables and Goods keep a
 * separate visible child and pass it on as thisTransform.
 */
using Crema.Icons;

namespace Crema.Prefabs;

/// <summary>
/// The pay zones that build and upgrade furniture. A build zone lies at the origin of its parent, or for a station where
/// its cafe puts it.
/// </summary>
public static class ZonePrefab
{
    static readonly Color UpgradeColor = Color.Hex(0x4A80CF);

    public static CreateArea Station(SceneObject parent, Node node, Vector3 position)
    {
        // The node's createObject is read right here for the Appearance, so it must be set before
        // this call.
        var plate = new ZonePlate(parent, position, hidesWhole: true).Showing(IconOf(node));
        return plate.Root.Add(new CreateArea
        {
            Node = node,
            AppearAnimator = Appearance.For(node.createObject),
            slide = plate.Slide,
            priceText = plate.Price,
            thisOutlineTransform = plate.PulsingOutline(),
            isOutlineTween = true,
        });
    }

    public static UpgradeArea Upgrade(SceneObject parent, Node node, Vector3 position)
    {
        var plate = new ZonePlate(parent, position, hidesWhole: true, UpgradeColor);
        // Starts hidden, with two icon renderers that have no sprite yet. The two gauges share one
        // position, and both start at zero length, so neither covers the other at first.
        plate.Root.Hide();
        return plate.Root.Add(new UpgradeArea
        {
            Node = node,
            slide = plate.Slide,
            priceText = plate.Price,
            costObject = plate.Price.Object,
            UpgradeIconRenderer = plate.Face.AddPicture(null, new(-0.22f, 0.26f), 0.62f),
            UpgradeIconRenderer2 = plate.Face.AddPicture(null, new(0.28f, 0.24f), 0.56f),
            adObject = plate.Face.AddPicture(Icon.Video, new(0, -0.3f), 0.66f).Object,
            adSlide = plate.AddGauge(Swatch.Orange),
        });
    }

    public static TableCreateArea Tables(SceneObject parent, Table[] tables, string key)
    {
        // One plate serves the whole array: a single Appearance takes in the objects of all the
        // tables.
        var plate = new ZonePlate(parent, default).Showing(Icon.Table);
        return plate.Root.Add(new TableCreateArea
        {
            createTables = tables,
            UpgradableObjectDataKey = key,
            AppearAnimator = Appearance.For([.. tables.Select(table => table.Object)]),
            thisTransform = plate.Visible,
            slide = plate.Slide,
            priceText = plate.Price,
        });
    }

    public static GoodsTableCreateArea Goods(SceneObject parent, GoodsTable table, int price)
    {
        var plate = new ZonePlate(parent, default).Showing(Icon.Gift);
        return plate.Root.Add(new GoodsTableCreateArea
        {
            createGoodsTable = table,
            createCost = [new CostItem(ItemType.Money, price)],
            AppearAnimator = Appearance.For(table.Object),
            thisTransform = plate.Visible,
            slide = plate.Slide,
            priceText = plate.Price,
        });
    }

    /// <summary>
    /// Any other kind of node falls through to the coffee machine without an error, so a new kind
    /// that needs its own picture needs a case here.
    /// </summary>
    static Sprite IconOf(Node node) => node switch
    {
        CounterNode => Icon.Register,
        DriveCarCounterNode => Icon.Car,
        PackageTableNode => Icon.Package,
        _ => Icon.CoffeeMachine,
    };
}

/*
 * Flattens a Stage into the lists that the rest of the game searches. RebuildRegistries assigns
 * new lists instead of refilling the old ones, so a list reference kept across a rebuild still
 * shows the earlier contents. Nodes is filled first, because zones and stations are read from it,
 * and the money piles come last, because they draw on the stations, Tables and GoodsTables.
 */
namespace Crema.Core;

// The objects of the current cafe. Saved lists follow these entry by entry, so their order is part of the save format.
public sealed partial class GameManager
{
    public List<MoneyArea> MoneyAreas { get; private set; } = [];

    public List<Node> Nodes { get; private set; } = [];

    public List<CoffeeMachine> CoffeeMachines { get; private set; } = [];

    public List<PackageTable> PackageTables { get; private set; } = [];

    public List<Counter> Counters { get; private set; } = [];

    public List<DriveCarCounter> DriveCarCounters { get; private set; } = [];

    public List<Table> Tables { get; private set; } = [];

    public List<GoodsTable> GoodsTables { get; private set; } = [];

    public List<TrashBox> TrashBox { get; private set; } = [];

    public List<CreateArea> CreateAreas { get; private set; } = [];

    public List<UpgradeArea> UpgradeAreas { get; private set; } = [];

    public List<TableCreateArea> TableCreateAreas { get; private set; } = [];

    public List<DoorCreateArea> DoorCreateAreas { get; private set; } = [];

    public List<HRUpgradeAreaOpenArea> HRUpgradeAreaOpenAreas { get; private set; } = [];

    public List<PlayerUpgradeAreaOpenArea> PlayerUpgradeAreaOpenArea { get; private set; } = [];

    public List<GoodsTableCreateArea> GoodsTableCreateAreas { get; private set; } = [];

    /// <summary>The table that arriving customers keep filling while it has a free chair.</summary>
    public Table? selectedTable { get; set; }

    /// <summary>The tables that stood at the last count.</summary>
    public int ActiveTableCount { get; private set; }

    /// <summary>
    /// Counts the tables that are shown, so 6 registered tables with 2 hidden give 4. The result
    /// also stays in ActiveTableCount, which does not follow later changes until this runs again.
    /// </summary>
    public int CountActiveTables()
    {
        ActiveTableCount = 0;
        foreach (var table in Tables)
            ActiveTableCount += table.Object.ActiveSelf ? 1 : 0;
        return ActiveTableCount;
    }

    void RebuildRegistries(Stage stage)
    {
        Nodes = [.. stage.nodes];
        // OfType drops the nulls of nodes without such a zone, so an index in this list is not an
        // index in Nodes.
        CreateAreas = [.. Nodes.Select(node => node.createArea).OfType<CreateArea>()];
        UpgradeAreas = [.. Nodes.Select(node => node.upgradeArea).OfType<UpgradeArea>()];
        // Made into a list so that Station is read once per node, although the sequence is walked
        // several times below.
        var stations = Nodes.Select(node => node.Station).ToList();
        CoffeeMachines = [.. stations.OfType<CoffeeMachine>()];
        PackageTables = [.. stations.OfType<PackageTable>()];
        Counters = [.. stations.OfType<Counter>()];
        DriveCarCounters = [.. stations.OfType<DriveCarCounter>()];

        TableCreateAreas = [.. stage.tableCreateAreas];
        // Runs zone by zone: zones with 2 and 3 tables fill indexes 0 to 1 and 2 to 4.
        Tables = [.. TableCreateAreas.SelectMany(zone => zone.createTables)];
        GoodsTableCreateAreas = [.. stage.goodsTableCreateAreas];
        GoodsTables = [.. GoodsTableCreateAreas.Select(zone => zone.createGoodsTable)];
        DoorCreateAreas = [.. stage.doorCreateAreas];
        TrashBox = [.. stage.trashBoxs];
        HRUpgradeAreaOpenAreas = [.. stage.hrUpgradeAreaOpenAreas];
        PlayerUpgradeAreaOpenArea = [.. stage.playerUpgradeAreaOpenAreas];

        IEnumerable<MoneyArea> piles =
        [
            .. stage.moneyAreas,
            .. stations.Select(TillOf).OfType<MoneyArea>(),
            .. Tables.Select(table => table.moneyArea),
            .. GoodsTables.Select(table => table.moneyArea),
        ];
        // A pile named by the stage and also by a station or table would otherwise take two
        // entries.
        MoneyAreas = [.. piles.Distinct()];
    }

    /// <summary>
    /// Stations without a till give null, which the caller filters out. A new kind of station with
    /// its own pile needs a case here.
    /// </summary>
    static MoneyArea? TillOf(IStation station) => station switch
    {
        Counter counter => counter.moneyArea,
        DriveCarCounter window => window.moneyArea,
        _ => null,
    };
}

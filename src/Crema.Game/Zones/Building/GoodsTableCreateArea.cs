/*
 * Sells one goods shelf, whose active state doubles as the built flag.
 */
namespace Crema.Zones;

/// <summary>Builds the shelf from which customers buy goods on their way out.</summary>
public sealed class GoodsTableCreateArea : BuildZone
{
    public required GoodsTable createGoodsTable;
    public required List<CostItem> createCost;

    public override bool IsBuilt => createGoodsTable.Object.ActiveSelf;

    protected override IReadOnlyList<CostItem> CostList => createCost;

    /// <summary>
    /// Forces a flying piece only for steps that leave 1 or 0 owed, instead of 9 or fewer.
    /// </summary>
    protected override int AlwaysShownPieces => 1;

    protected override void Deliver()
    {
        base.Deliver();
        // Settle saved before Deliver; this saves again after it.
        Game.SaveInstanceData();
    }

    protected override void ShowBuilding()
    {
        AppearAnimator.Object.Show();
        createGoodsTable.Object.Show();
    }
}

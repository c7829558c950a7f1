/*
 * Collects the recognised slots of a decoded cost row, then files the row under its group, from
 * which an object's cost list is read.
 */
namespace Module.Statics;

/// <summary>A row of the cost table.</summary>
public class UpgradableObjectCostData : LevelRow<int>, IUpgradableObjectCostData
{
    readonly List<UpgradableCostInfo> infos = [];

    public override int CostInfoCount => infos.Count;

    public IEnumerable<UpgradableCostInfo> CostInfoEnumerator => infos;

    public override void ParseJson()
    {
        UpgradableObjectCostDataHelper.AddInfo(this, infos);
        UpgradableObjectCostDataHelper.AddToGroupContainer(this);
    }
}

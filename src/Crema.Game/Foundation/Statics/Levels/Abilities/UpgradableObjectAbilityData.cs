/*
 * Collects the recognised slots of a decoded ability row, then files the row under its group,
 * where it waits to be read in level order.
 */
namespace Module.Statics;

/// <summary>A row of the ability table.</summary>
public class UpgradableObjectAbilityData : LevelRow<float>, IUpgradableObjectAbilityData
{
    readonly List<UpgradableAbilityInfo> infos = [];

    public override int CostInfoCount => infos.Count;

    public IEnumerable<UpgradableAbilityInfo> AbilityInfoEnumerator => infos;

    public override void ParseJson()
    {
        UpgradableObjectAbilityDataHelper.AddInfo(this, infos);
        UpgradableObjectAbilityDataHelper.AddToGroupContainer(this);
    }
}

namespace Module.Statics;

/// <summary>What one level of an upgradable object costs.</summary>
public interface IUpgradableObjectCostData : ILevelRow<int>
{
    /// <summary>The slots that hold a known type code, in order.</summary>
    IEnumerable<UpgradableCostInfo> CostInfoEnumerator { get; }
}

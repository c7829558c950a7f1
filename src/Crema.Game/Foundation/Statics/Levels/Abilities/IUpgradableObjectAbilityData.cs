namespace Module.Statics;

/// <summary>What one level of an upgradable object can do.</summary>
public interface IUpgradableObjectAbilityData : ILevelRow<float>
{
    /// <summary>The slots that hold a known type code, in order.</summary>
    IEnumerable<UpgradableAbilityInfo> AbilityInfoEnumerator { get; }
}

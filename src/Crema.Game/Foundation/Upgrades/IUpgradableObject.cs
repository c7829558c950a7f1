namespace Crema.Foundation;

/// <summary>Something whose costs and abilities come from the upgrade tables.</summary>
public interface IUpgradableObject
{
    UpgradableObjectData UpgradableObjectData { get; }

    /// <summary>Fills the per-level values. Runs once, after the tables are loaded.</summary>
    void Init();
}

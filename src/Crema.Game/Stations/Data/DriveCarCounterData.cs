namespace Crema.Stations;

/// <summary>The pace of the drive-through's cashier, and what a car pays on top from grade 1 on.</summary>
public sealed class DriveCarCounterData : StationData
{
    /// <summary>The cashier's seconds per package, at every grade.</summary>
    public required float WorkerSellTimer { get; init; }

    public GradeTable SellPrice { get; } = new([0, 10, 20, 30, 40]);

    protected override void LoadAbilities(UpgradableObjectData row) =>
        SellPrice.Load(row, EAbilityType.IncreaseSellPrice_Point);
}

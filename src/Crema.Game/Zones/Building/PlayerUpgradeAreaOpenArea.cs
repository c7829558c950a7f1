namespace Crema.Zones;

/// <summary>Builds the office that sells the player's upgrades.</summary>
public sealed class PlayerUpgradeAreaOpenArea : OfficeBuildZone
{
    public required PlayerUpgradeArea playerUpgradeArea;

    protected override OfficeTrigger Office => playerUpgradeArea;

    protected override int[] TutorialSteps { get; } = [TutorialStep.BuildPlayerOffice];
}

namespace Crema.Zones;

/// <summary>Builds the office that hires and trains workers.</summary>
public sealed class HRUpgradeAreaOpenArea : OfficeBuildZone
{
    public required HRUpgradeArea hrUpgradeArea;

    protected override OfficeTrigger Office => hrUpgradeArea;

    protected override int[] TutorialSteps { get; } = [TutorialStep.BuildStaffOffice];
}

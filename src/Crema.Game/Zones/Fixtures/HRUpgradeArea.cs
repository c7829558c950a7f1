namespace Crema.Zones;

/// <summary>The office that hires and trains workers.</summary>
public sealed class HRUpgradeArea : OfficeTrigger
{
    public override void OpenPanel() => UI.HRUpgradeUIOpen();

    protected override void ClosePanel() => UI.HRUpgradeUIClose();
}

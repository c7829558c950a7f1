namespace Crema.Zones;

/// <summary>The office that sells the player's upgrades.</summary>
public sealed class PlayerUpgradeArea : OfficeTrigger
{
    public override void OpenPanel() => UI.PlayerUpgradeUIOpen();

    protected override void ClosePanel() => UI.PlayerUpgradeUIClose();
}

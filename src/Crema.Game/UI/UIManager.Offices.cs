/*
 * Gives the player's and the staff's office the same kind of panel, each with its own view and its
 * own source of upgrades.
 */
namespace Crema.UI;

public sealed partial class UIManager
{
    public OfficePanel PlayerOffice { get; } = new(views.PlayerOffice, OfficeUpgrades.ForPlayer);
    public OfficePanel HROffice { get; } = new(views.HROffice, OfficeUpgrades.ForStaff);

    public void PlayerUpgradeUIOpen() => PlayerOffice.Open();

    public void PlayerUpgradeUIClose() => PlayerOffice.Close();

    public void HRUpgradeUIOpen() => HROffice.Open();

    public void HRUpgradeUIClose() => HROffice.Close();
}

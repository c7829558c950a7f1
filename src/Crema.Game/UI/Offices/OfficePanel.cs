/*
 * Joins the slot views to the upgrades of one catalog and passes Bind and Refresh on to the slots.
 * After a sale a slot calls Refresh here, since spent money or a first worker can change the
 * covers of the others.
 */
namespace Crema.UI;

/// <summary>The panel that is open while the player stands in an office.</summary>
public sealed class OfficePanel : Presenter
{
    readonly OfficeView view;

    public OfficePanel(OfficeView view, OfficeUpgrades catalog)
    {
        this.view = view;
        Catalog = catalog;
        // Zip pairs by position and stops at the shorter list: three upgrades and two views give
        // two slots.
        Slots = [.. view.Slots.Zip(catalog.Upgrades, (slot, upgrade) => new OfficeSlot(this, slot, upgrade))];
    }

    public OfficeUpgrades Catalog { get; }
    public IReadOnlyList<OfficeSlot> Slots { get; }

    public override void Bind()
    {
        foreach (var slot in Slots)
            slot.Bind();
    }

    public void Open()
    {
        SDKManager.IsSinglePanel = false;
        Refresh();
        view.Show();
        foreach (var slot in view.Slots)
            ShowIfAdReady(slot.AdButton.Object, Catalog.VideoPosition);
    }

    public void Close()
    {
        view.Hide();
        UI.ReleaseSinglePanel();
    }

    public void Refresh()
    {
        foreach (var slot in Slots)
            slot.Refresh();
    }
}

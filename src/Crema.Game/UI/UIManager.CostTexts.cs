namespace Crema.UI;

public sealed partial class UIManager
{
    readonly CostText costText = new();

    public string GetCreateCostText(Dictionary<ItemType, int> cost) => costText.Of(cost, Stage.MoneyUnit).ToString();

    public string GetUpgradeCostText(Dictionary<ItemType, int> cost) => GetCreateCostText(cost);

    /// <summary>Writes a cost straight into a zone's label: a payment does so at every step, and makes no string.</summary>
    public void WriteCostText(Label label, Dictionary<ItemType, int> cost) =>
        label.SetText(costText.Of(cost, Stage.MoneyUnit));
}

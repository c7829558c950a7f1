/*
 * Words build and upgrade costs alike, through one shared CostText and the stage's money unit.
 */
namespace Crema.UI;

public sealed partial class UIManager
{
    readonly CostText costText = new();

    public string GetCreateCostText(Dictionary<ItemType, int> cost) => costText.Of(cost, Stage.MoneyUnit).ToString();

    public string GetUpgradeCostText(Dictionary<ItemType, int> cost) => GetCreateCostText(cost);
}

/*
 * Adds the label in which MoneyOfferPanel.UIOpen writes the amount.
 */
namespace Crema.UI;

public sealed class MoneyOfferView : OfferView
{
    public required Label MoneyText { get; init; }
}

namespace Marlowe.Shop.UI;

/// <summary>The pieces of a store item.</summary>
public abstract class IapProductItemView_Base : UIBase
{
    public required Button BTN_TryBuy { get; init; }

    /// <summary>Shown while the item can be taken.</summary>
    public required SceneObject GO_Waiting { get; init; }
    public required Label ProductPriceText { get; init; }
    public required Label coldTimeText { get; init; }
    public required Image coldTimeImage { get; init; }
}

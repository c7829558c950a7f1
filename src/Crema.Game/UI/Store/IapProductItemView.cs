using Module.IAP_v2;

namespace Marlowe.Shop.UI;

/// <summary>A store item: a rewarded video buys a timed boost and some coins, and then the item rests.</summary>
public sealed class IapProductItemView : IapProductItemView_Base
{
    public const int GrowthOfferCoins = 200;
    public const int PremiumProCoins = 100;

    const int BurstIcons = 30;

    /// <summary>The item rests for this many times the boost's duration.</summary>
    const int CooldownFactor = 2;

    bool lockedButtons;

    public required EProductName ProductName { get; init; }

    /// <summary>The position of its rewarded video.</summary>
    public required string adType { get; init; }
    public bool IsAutoClose { get; init; }

    bool IsOnSale => ProductName is EProductName.growthoffer or EProductName.premiumpro;

    public static void AddGameMoney(int amount)
    {
        Game.Earn(amount, CoinCause.Store);
        Game.NotifyItemChange();
    }

    public static void AddAdSkipTickets(int amount) => Game.Ticket += amount;

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_TryBuy && !lockedButtons)
            TryBuy();
    }

    public void TryBuy()
    {
        lockedButtons = true;
        SimpleLoading.ShowPartsOfScreen();
        SDKManager.ShowVideo(adType, OnVideoEnded);
    }

    public void ShowHasEffect()
    {
        if (IsOnSale)
            UI.MoneyEffector.Play(BurstIcons, spreadPoint: BTN_TryBuy.Object);
    }

    protected override void OnCreate() => BTN_TryBuy.Clicked += () => OnButtonEvent(BTN_TryBuy);

    protected override void OnStart()
    {
        LocaleHelper.Localize(ProductPriceText, LocaleKey.Shop_Obtain);

        // The click that opened the store must not buy anything.
        lockedButtons = true;
        Invoke(() => lockedButtons = false, delay: 0);
    }

    void OnVideoEnded(bool isGranted)
    {
        lockedButtons = false;
        SimpleLoading.HidePartsOfScreen();
        if (!isGranted)
            return;
        ApplyProduct();
        ShowHasEffect();
        if (IsAutoClose)
            Object.Hide();
    }

    void ApplyProduct()
    {
        if (!IsOnSale)
            return;
        var isPremium = ProductName == EProductName.premiumpro;
        Game.BeginProduct(doublesPlayer: isPremium);
        Invoke(() => Game.EndProduct(doublesPlayer: isPremium), Game.BoostTime);
        AddGameMoney(isPremium ? PremiumProCoins : GrowthOfferCoins);

        // The store is still open over the game, so the automatic rewards wait until it closes.
        UI.ReleaseSinglePanel();
        UI.ShowProductCountdown(Game.BoostTime);

        ShowAvailable(false);
        Countdown.Start(coldTimeImage, coldTimeText, CooldownFactor * Game.BoostTime)
            .OnComplete(() => ShowAvailable(true));
    }

    void ShowAvailable(bool isAvailable)
    {
        BTN_TryBuy.Interactable = isAvailable;
        GO_Waiting.SetActive(isAvailable);
        ProductPriceText.Object.SetActive(isAvailable);
        coldTimeText.Object.SetActive(!isAvailable);
    }
}

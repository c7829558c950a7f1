namespace Crema.Core;

public sealed partial class GameManager
{
    /// <summary>Once the doubled price has been granted, further grants and withdrawals are ignored.</summary>
    bool useDoubleRewardsAnyOne;
    bool productDoublesPlayer;
    int runningShopItems;

    public event Action? PriceDoubleChange;

    /// <summary>The factor on the worth of every bill: 1 or 2.</summary>
    public int PriceDouble { get; private set; } = 1;

    public float CapacityDouble => productDoublesPlayer || isSegwayTrialRunning ? 2 : 1;

    public float MoveSpeedDouble => CapacityDouble;

    /// <summary>A shop item begins. All of them double the price, and some the player's capacity and speed.</summary>
    public void BeginProduct(bool doublesPlayer)
    {
        runningShopItems++;
        SetEnableIapProduct_X2Reward(true);
        if (doublesPlayer)
            PurchaseCapacitySpeedDouble();
    }

    /// <summary>A shop item runs out. The price stays doubled while another one runs, and can be doubled again.</summary>
    public void EndProduct(bool doublesPlayer)
    {
        if (doublesPlayer)
            SetPlayerDoubled(false);
        if (--runningShopItems > 0)
            return;
        useDoubleRewardsAnyOne = false;
        SetEnableIapProduct_X2Reward(false);
    }

    public void SetEnableIapProduct_X2Reward(bool enable)
    {
        if (useDoubleRewardsAnyOne)
            return;
        SetPriceDoubled(enable);
        useDoubleRewardsAnyOne = enable;
        if (enable)
            UI.priceDoubleSlot.SetAsLastSibling();
    }

    public void SetEnableIapProduct_GrowthOffer(bool enable) => SetEnableIapProduct_X2Reward(enable);

    /// <summary>The special offer has no lasting effect.</summary>
    public void SetEnableIapProduct_SpecialOffer(bool enable) { }

    public void SetEnableIapProduct_PremiumPro(bool enable)
    {
        SetEnableIapProduct_X2Reward(enable);
        SetPlayerDoubled(enable);
    }

    public void SetEnableIapProduct_PremiumPackage(bool enable)
    {
        if (!enable)
            return;
        SetEnableIapProduct_PremiumPro(true);
        UI.priceDoubleSlotSoldOut.Show();
        UI.premiumPackageSlotSoldOut.Show();
        UI.premiumBundleSlotSoldOut.Show();
        UI.ticketSlot.SetAsFirstSibling();
    }

    public void PurchaseAds(bool enable)
    {
        User.Save();
        if (!enable)
            return;
        StopRoutine(nameof(InterstitialCoroutine));
        AdsHelper.Banner.Hide();
    }

    public void PurchasePriceDouble() => SetPriceDoubled(true);

    /// <summary>Doubles the player's capacity and speed, in place of any segway trial.</summary>
    public void PurchaseCapacitySpeedDouble()
    {
        isSegwayTrialRunning = false;
        UI.StopSegwayCountdown();
        SetPlayerDoubled(true);
    }

    void SetPriceDoubled(bool isDoubled)
    {
        PriceDouble = isDoubled ? 2 : 1;
        PriceDoubleChange?.Invoke();
        UI.priceDoubleEffect.SetActive(isDoubled);
        UI.priceDoubleSlotSoldOut.SetActive(isDoubled);
    }

    void SetPlayerDoubled(bool isDoubled)
    {
        productDoublesPlayer = isDoubled;
        DressPlayers();
    }
}

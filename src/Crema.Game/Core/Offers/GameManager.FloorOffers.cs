namespace Crema.Core;

public sealed partial class GameManager
{
    /// <summary>A player who runs out of money with at most this percentage of a zone unpaid is offered some.</summary>
    const int MONEY_CALL_CONDITION = 20;

    const string FloorOfferGuideKey = "FloorADObjectGuide";

    /// <summary>The first cafe makes no offers until it has completed this many build steps.</summary>
    const int StepsBeforeOffers = 4;

    /// <summary>Keeps the first boost offer from appearing together with the first money offer.</summary>
    static readonly WaitForSeconds FirstBoostOfferDelay = new(15);

    /// <summary>With 1, money and boosts are offered by separate loops; otherwise one loop offers all.</summary>
    public int floorADObject { get; private set; } = 1;

    public float adObjectCheckTimer { get; init; } = 60;

    bool HasSplitOffers => floorADObject == 1;

    public IEnumerator ADObjectCheck() => OfferLoop(moneyWeight: 3, speedWeight: 5, capacityWeight: 2);

    public IEnumerator MoneyADObjectCheck() => OfferLoop(moneyWeight: 1, speedWeight: 0, capacityWeight: 0);

    public IEnumerator BoostADObjectCheck(bool isFirst)
    {
        yield return OfferGate();
        if (isFirst)
            yield return FirstBoostOfferDelay;
        yield return OfferLoop(moneyWeight: 0, speedWeight: 5, capacityWeight: 3);
    }

    /// <summary>Offers money at once if a payment has just fallen a little short.</summary>
    public void CheckCallMoneyADObject(bool isReduceCost, float remainRate)
    {
        if (CheckInterstitialTime() && isReduceCost && Money == 0 && remainRate is > 0 and <= MONEY_CALL_CONDITION)
            RestartRoutine(nameof(ADObjectCheckMoneyADType), ADObjectCheckMoneyADType());
    }

    void StartOffers()
    {
        if (HasSplitOffers)
            StartRoutine(nameof(MoneyADObjectCheck), MoneyADObjectCheck());
        RestartBoostOffers(isFirst: true);
        StartRoutine(nameof(BoostADUICheck), BoostADUICheck());
        StartRoutine(nameof(UpgradeAreaADCheck), UpgradeAreaADCheck());
    }

    void RestartBoostOffers(bool isFirst)
    {
        if (HasSplitOffers)
            RestartRoutine(nameof(BoostADObjectCheck), BoostADObjectCheck(isFirst));
        else
            RestartRoutine(nameof(ADObjectCheck), ADObjectCheck());
    }

    IEnumerator OfferGate()
    {
        while (isLoading || (stageIndex == 0 && Record.progressIndex < StepsBeforeOffers))
            yield return null;
    }

    IEnumerator OfferLoop(int moneyWeight, int speedWeight, int capacityWeight)
    {
        while (true)
        {
            yield return OfferGate();
            yield return new WaitForSeconds(adObjectCheckTimer);
            List<ADObject> lots =
            [
                .. LotsFor(ADObject.Money, moneyWeight),
                .. LotsFor(ADObject.MoveSpeed, playerSpeed.IsRunning ? 0 : speedWeight),
                .. LotsFor(ADObject.Capacity, playerCapacity.IsRunning ? 0 : capacityWeight),
            ];
            if (lots.Count == 0 || PutOutOffer(Rng.Pick(lots)) is not { } zone)
                continue;
            PointOutFirstOffer(zone);
            yield return WhileShown(zone.Object);
        }
    }

    /// <summary>Offers a boost that has just ended once more, in place of the loop's next offer.</summary>
    IEnumerator ADObjectCheckADType(ADObject type)
    {
        yield return OfferGate();
        StopRoutine(HasSplitOffers ? nameof(BoostADObjectCheck) : nameof(ADObjectCheck));
        if (PutOutOffer(type) is { } zone)
            yield return WhileShown(zone.Object);
        RestartBoostOffers(isFirst: false);
    }

    IEnumerator ADObjectCheckMoneyADType()
    {
        while (isLoading)
            yield return null;
        if (HasSplitOffers)
            StopRoutine(nameof(MoneyADObjectCheck));
        if (PutOutOffer(ADObject.Money) is { } zone)
            yield return WhileShown(zone.Object);
        if (HasSplitOffers)
            RestartRoutine(nameof(MoneyADObjectCheck), MoneyADObjectCheck());
    }

    static IEnumerator WhileShown(SceneObject offer)
    {
        while (offer.ActiveSelf)
            yield return null;
    }
}

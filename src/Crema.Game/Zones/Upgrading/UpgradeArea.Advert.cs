namespace Crema.Zones;

// For a while at a time the zone gives its grade for a rewarded video instead of money.
public sealed partial class UpgradeArea
{
    const string AdPosition = "level_up_mfzs";
    const int ChargeSteps = 20;
    const float ChargeStepTime = 0.1f;
    const float DischargeTime = 0.2f;
    const float RewardDischargeTime = 0.25f;

    public required SceneObject adObject;

    /// <summary>The gauge that fills while the player waits for the video.</summary>
    public required SceneObject adSlide;

    /// <summary>The charge was completed, so leaving no longer empties its gauge.</summary>
    bool adCharge;

    public bool IsADArea { get; private set; }

    /// <summary>Swaps the price and its gauge for the video's, or back. What was paid stays paid.</summary>
    public void SetAdvertised(bool isAdvertised)
    {
        IsADArea = isAdvertised;
        adObject.SetActive(isAdvertised);
        adSlide.SetActive(isAdvertised);
        costObject.SetActive(!isAdvertised);
        slide.SetActive(!isAdvertised);
    }

    /// <summary>Offers the video for a short while, switching only when the player is outside.</summary>
    public void ChangeADArea() => StartRoutine(OfferBriefly());

    protected override void Serve()
    {
        if (IsADArea && adObject.ActiveSelf)
            RestartRoutine(nameof(Charge), Charge());
        else
            base.Serve();
    }

    protected override void OnPlayerLeft()
    {
        base.OnPlayerLeft();
        StopRoutine(nameof(Charge));
        if (!adCharge)
            MoveGauge(adSlide, 0, DischargeTime);
    }

    IEnumerator OfferBriefly()
    {
        yield return UntilPlayerIsOutside();
        SetAdvertised(true);
        adObject.SetActive(SDKManager.IsAdReady(AdPosition));
        yield return new WaitForSeconds(Game.adBoostUIRemainTimer);
        yield return UntilPlayerIsOutside();
        SetAdvertised(false);
    }

    IEnumerator UntilPlayerIsOutside()
    {
        while (enterPlayer)
            yield return null;
    }

    IEnumerator Charge()
    {
        var start = Time.Now;
        for (var step = 1; step <= ChargeSteps; step++)
        {
            MoveGauge(adSlide, FullGauge * step / ChargeSteps, ChargeStepTime);
            while (Time.Now < start + step * ChargeStepTime)
                yield return null;
        }

        adCharge = true;
        UI.adScreenGuard.Show();
        SDKManager.ShowVideo(AdPosition, OnVideoEnded);
    }

    void OnVideoEnded(bool wasWatched)
    {
        if (wasWatched && IsLive && HasSomethingToSell)
            GrantFreeGrade();
        UI.adScreenGuard.Hide();
        Singletons.Joystick.Clear();
    }

    void GrantFreeGrade()
    {
        Sound.PlayFX(SoundId.BuildComplete);
        Pools.PopFromPool(ParticleType.BuildEffect, thisTransform.Position);
        Taptic.Light();
        Deflate();
        adSlide.KillTweens();
        adSlide.ScaleYTo(0, RewardDischargeTime).OnComplete(() =>
        {
            adCharge = false;
            SetAdvertised(false);
        });

        Phase = PaymentPhase.Delivering;
        OnPaid();
        Game.SaveInstanceData();
        Deliver();
    }
}

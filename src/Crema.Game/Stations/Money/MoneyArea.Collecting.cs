namespace Crema.Stations;

public sealed partial class MoneyArea
{
    /// <summary>The seconds in which a whole pile leaves the floor.</summary>
    const double PickUpTime = 0.25;

    /// <summary>After a bill takes off, those of the next moment are credited without a flight.</summary>
    const double MoneyGetTime = 0.05;

    /// <summary>The last bills of a pile are always seen to fly.</summary>
    const int AlwaysFlying = 2;

    bool isActiveTrigger;
    double lastTakeOff = double.NegativeInfinity;

    /// <summary>The coins of the bills that the running pick-up has taken off the pile so far.</summary>
    long takenThisRun;

    protected override bool YieldsToCamera => false;

    Inbound Flying => field ??= new Inbound(Land);

    double PickUpInterval => Math.Min(PickUpTime / lying, StepPacer.LongestStep);

    /// <summary>Collects the top bill.</summary>
    public void PickUpMoney() => Collect(1);

    protected override void OnPlayerArrive()
    {
        isActiveTrigger = true;
        Game.CompleteTutorialStep(TutorialStep.CollectMoney);
        if (!IsRoutineRunning(nameof(PickUpMoneyUpdate)))
            takenThisRun = 0;
        if (lying > 0)
        {
            firstAdd = false;
            Sound.PlayFX(SoundId.GetMoney);
            ShowRunWorth();
        }

        RestartRoutine(nameof(PickUpMoneyUpdate), PickUpMoneyUpdate());
    }

    /// <summary>
    /// Floats what this pick-up brings in all told: a player who comes back to a pile still flying to them,
    /// or who stands on it while more is paid in, sees the whole of it and not only what is left.
    /// </summary>
    void ShowRunWorth()
    {
        var coins = Math.Min(takenThisRun + WorthOf(lying + pending), int.MaxValue);
        GetCurrencyUIManager.ShowCurrencyUI((int)coins, ECurrencyType.Coin);
        KeepUpWithPurse();
    }

    /// <summary>The bills leave the pile faster than the count rises, so it is kept up with them.</summary>
    void KeepUpWithPurse()
    {
        if (isActiveTrigger)
            GetCurrencyUIManager.KeepUpCurrencyUI((int)Math.Min(takenThisRun, int.MaxValue), ECurrencyType.Coin);
    }

    protected override void OnPlayerLeave()
    {
        EndVisit();
        if (IsEmpty)
            Object.Hide();
    }

    /// <summary>
    /// Once touched, a pile flies to the player until it is empty, wherever the player goes, bills still to be
    /// laid included.
    /// </summary>
    IEnumerator PickUpMoneyUpdate()
    {
        var interval = PickUpInterval;
        var gathered = interval;
        while (isActiveTrigger || lying + pending > 0)
        {
            var due = Math.Floor(gathered / interval);
            gathered += Time.SmoothDelta - due * interval;
            Collect((int)Math.Clamp(due, 0, lying));
            interval = Math.Min(interval, PickUpInterval);
            yield return null;
        }
    }

    void Collect(int bills)
    {
        while (bills > 0 && lying > 0)
        {
            var unseen = Time.Now - lastTakeOff > MoneyGetTime ? 0 : Math.Min(bills, lying - AlwaysFlying);
            if (unseen > 0)
                CreditAtOnce(unseen);
            else
                FlyTopBill();
            bills -= Math.Max(unseen, 1);
            MoneyReposition();
        }
    }

    void CreditAtOnce(int bills)
    {
        lying -= bills;
        takenThisRun += WorthOf(bills);
        KeepUpWithPurse();
        Game.Earn(WorthOf(bills), CoinCause.Pile);
    }

    void FlyTopBill()
    {
        if (drawn.TakeTop() is not { } bill)
        {
            CreditAtOnce(1);
            return;
        }

        lying--;
        takenThisRun += WorthOf(1);
        KeepUpWithPurse();
        lastTakeOff = Time.Now;
        Taptic.Light();
        Flying.FlyTo(bill, Player.ItemParent.Position + Vector3.UnitY);
    }

    void Land(Item bill)
    {
        Player.GetMoneyForOffset(bill, moneyValueOffset);
        Game.NotifyItemChange();
        if (!IsEmpty)
            return;

        Game.SaveInstanceData();
        if (Guide.CanAffordCurrentStep)
            Game.ShowGuide(cameraMove: true);
        Object.Hide();
    }

    void EndVisit()
    {
        if (!isActiveTrigger)
            return;
        isActiveTrigger = false;
        Game.SaveInstanceData();
        Game.NotifyItemChange();
    }

    long WorthOf(long bills) => Game.EarningsOf(bills * moneyValueOffset);
}

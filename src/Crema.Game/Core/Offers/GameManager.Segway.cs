namespace Crema.Core;

public sealed partial class GameManager
{
    int segwayTrialsBegun;
    bool isSegwayTrialRunning;

    /// <summary>Doubles the player's capacity and speed for the boost time.</summary>
    public IEnumerator SegwayFreeExperience() => SegwayTrial();

    /// <inheritdoc cref="SegwayFreeExperience"/>
    public IEnumerator SegwayADExperience() => SegwayTrial();

    public IEnumerator SegwayFreeExperienceEnd() => EndSegwayTrial();

    public IEnumerator SegwayADExperienceEnd() => EndSegwayTrial();

    IEnumerator SegwayTrial()
    {
        var trial = ++segwayTrialsBegun;
        isSegwayTrialRunning = true;
        ChangePlayerGear();
        yield return new WaitForSeconds(BoostTime);

        // A later trial has taken over the gauge, and ends in its own time.
        if (trial == segwayTrialsBegun && isSegwayTrialRunning)
            yield return EndSegwayTrial();
    }

    IEnumerator EndSegwayTrial()
    {
        isSegwayTrialRunning = false;
        if (productDoublesPlayer)
            yield break;
        ChangePlayerGear();
        StartRoutine(nameof(ADObjectCheckADType), ADObjectCheckADType(ADObject.MoveSpeed));
        yield return OneSecond;
        UI.CheckOpenPremiumPackageUI();
    }
}

namespace Crema.Zones;

/// <summary>A pay zone that sells one thing, once, and then leaves the floor.</summary>
public abstract class BuildZone : PayZone
{
    /// <summary>Whether what the zone builds stands from the start.</summary>
    public bool isCreated;

    /// <summary>Lets what was built bounce into view.</summary>
    public required Animator AppearAnimator { get; init; }

    public abstract bool IsBuilt { get; }

    public override bool HasDelivered => IsBuilt;

    protected override bool HasSomethingToSell => !IsBuilt;

    /// <summary>The tutorial steps that paying this zone completes.</summary>
    protected virtual int[] TutorialSteps => [];

    /// <summary>The gauge's layout, or none to leave it as the scene placed it.</summary>
    protected virtual GaugeLayout? Layout => Stage.isZeroRotation ? GaugeLayout.Upright : GaugeLayout.Sideways;

    /// <summary>Where the confetti goes off and the camera looks.</summary>
    protected virtual Vector3 BuildSpot => thisTransform.Position;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Layout is { } layout)
            Arrange(layout);
        AskFullPrice();
        ShowPrice();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Ticking = true;
        if (isCreated)
            ShowBuilding();
    }

    // Loading a cafe may show the building without asking its zone, so the zone looks once when that is over.
    protected override void OnUpdate()
    {
        Ticking = false;
        if (IsBuilt && thisTransform.ActiveSelf)
            DeliverSilently();
    }

    protected override void OnPaid()
    {
        foreach (var step in TutorialSteps)
            Game.CompleteTutorialStep(step, showNext: false);
    }

    protected override void Deliver()
    {
        ShowNextTutorialStep();
        Unveil();
        ShowOff(BuildSpot, OnVisited);
    }

    protected override void DeliverSilently()
    {
        foreach (var kind in curCost.Keys)
            curCost[kind] = 0;
        ShowBuilding();
        Helper.CreateAnimation(AppearAnimator, false);
        Retire();
    }

    /// <summary>Puts up what the zone builds. Doing it twice changes nothing.</summary>
    protected abstract void ShowBuilding();

    /// <summary>The camera has come to look at the new building.</summary>
    protected virtual void OnVisited() { }

    protected virtual void ShowNextTutorialStep()
    {
        if (TutorialSteps.Any(step => Game.IsTutorialStep(step + 1)))
            Game.ShowGuide(cameraMove: true);
    }

    protected void Unveil()
    {
        Sound.PlayFX(SoundId.BuildComplete);
        if (Object.GetComponent<TriggerVolume>() is { } plate)
            Player.StandClearOf(plate);
        ShowBuilding();
        Game.StageProgressCheck(thisTransform.Position, isUseTween: true);
        Helper.CreateAnimation(AppearAnimator, true);
        Pools.PopFromPool(ParticleType.BuildEffect, BuildSpot);
        Retire();
    }

    void Retire()
    {
        Object.GetComponent<TriggerVolume>()?.Enabled = false;
        HideZone();
    }
}

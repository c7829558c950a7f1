/*
 * Sells the cafe's door for the price in createCost and treats the door's active state as the
 * built flag. After a money payment Deliver starts CameraDirect, which hands AppearDoor to the
 * cutscene as a callback or, without one, calls it directly. AppearDoor turns the door's trigger
 * off; EndCeremony turns it on again, so both the routine and OnDisable finish there.
 */
using Kestrel.OnBoarding;

namespace Crema.Zones;

/// <summary>Opens the cafe: the boarded-up entrance gives way to a door, with a ribbon and a cutscene.</summary>
public sealed class DoorCreateArea : BuildZone
{
    public required SceneObject door;

    /// <summary>The closed entrance.</summary>
    public required SceneObject block;
    public required List<CostItem> createCost;
    public bool isRotateGauge;

    OnBoarding_CafeOpen? runningCutscene;

    /// <summary>Shown while the cutscene runs.</summary>
    public SceneObject? Ribon { get; init; }

    /// <summary>What the camera shows the player once the cafe is open.</summary>
    public SceneObject? TargetTransform { get; init; }

    public override bool IsBuilt => door.ActiveSelf;

    protected override IReadOnlyList<CostItem> CostList => createCost;

    protected override bool PaysInBatches => false;

    protected override int[] TutorialSteps { get; } = [TutorialStep.OpenDoor];

    protected override GaugeLayout? Layout => isRotateGauge ? GaugeLayout.SidewaysLong : GaugeLayout.Upright;

    protected override Vector3 BuildSpot => door.Position;

    public void AppearDoor()
    {
        Ribon?.Show();
        Unveil();
        door.GetComponent<TriggerVolume>()?.Enabled = false;
    }

    protected override void OnCreate()
    {
        // X is the gauge's width, across its growth: a sideways gauge grows to 4 and is 1.6 wide,
        // an upright one the reverse.
        slide.LocalScale = slide.LocalScale with { X = isRotateGauge ? GaugeLayout.ShortSide : GaugeLayout.LongSide };
        base.OnCreate();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Must come before EndCeremony, which clears the reference.
        runningCutscene?.End();
        EndCeremony();
    }

    protected override void Deliver()
    {
        // LastPaidKind is the kind taken by the final payment step, so only a purchase finished
        // with money gets the ceremony.
        if (LastPaidKind == ItemType.Money)
            StartRoutine(CameraDirect());
        else
            base.Deliver();
    }

    protected override void DeliverSilently()
    {
        base.DeliverSilently();
        Game.CompleteTutorialStep(TutorialStep.OpenDoor);
    }

    protected override void ShowBuilding()
    {
        block.Hide();
        door.Show();
    }

    IEnumerator CameraDirect()
    {
        // Null during a scene transition or when the scene has no cutscene; both open the door
        // directly.
        runningCutscene = Singletons.transitionManager.isTransitioning ? null : World.Scene.Find<OnBoarding_CafeOpen>();
        if (runningCutscene is { } cutscene)
            yield return cutscene.Co_OnStart(Game.StageIndex, door.Position, Stage.DoorDirectionType, AppearDoor);
        else
            OpenWithoutCutscene();

        EndCeremony();
        ShowNextTutorialStep();
        if (TargetTransform is { } target)
            ShowOff(target.Position);
    }

    void OpenWithoutCutscene()
    {
        AppearDoor();
        Player.ChangeCloth();
        // Stored one above the index, so stage 0 writes 1.
        Store.Persistent.SetInt(Player.STAGE_CHECK_CLOTH, Game.StageIndex + 1);
    }

    void EndCeremony()
    {
        runningCutscene = null;
        door.GetComponent<TriggerVolume>()?.Enabled = true;
        Ribon?.Hide();
    }
}

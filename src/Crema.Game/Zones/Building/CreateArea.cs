namespace Crema.Zones;

/// <summary>Builds the station of a node: a coffee machine, a package table or one of the counters.</summary>
public sealed class CreateArea : BuildZone
{
    /// <summary>The grade that the station has when it is built.</summary>
    public int createGrade;

    /// <summary>With <see cref="isHorizontalTypeTemp"/>, chooses how the gauge lies on a wide plate.</summary>
    public bool isHorizontalType = true;
    public bool isHorizontalTypeTemp;

    public required Node Node
    {
        get;
        init
        {
            field = value;
            value.createArea = this;
        }
    }

    public override bool IsBuilt => Node.createObject.ActiveSelf;

    protected override IReadOnlyList<CostItem> CostList => Node.Data.cost is [var build, ..] ? build.cost : [];

    protected override int AlwaysShownPieces => 1;

    protected override Vector3 BuildSpot => Node.Object.Position;

    protected override int[] TutorialSteps => Node switch
    {
        CoffeeMachineNode => [TutorialStep.BuildMachine],
        CounterNode => [TutorialStep.BuildCounter],
        DriveCarCounterNode => [TutorialStep.BuildDriveThrough],
        PackageTableNode => [TutorialStep.BuildPackageTable],
        _ => [],
    };

    protected override GaugeLayout? Layout
    {
        get
        {
            if (slide.LocalScale.X == GaugeLayout.ShortSide)
            {
                var isUpright = Stage.isZeroRotation || Node.Object.LocalEulerAngles.Y != 0;
                return isUpright ? GaugeLayout.Upright : GaugeLayout.Sideways;
            }

            if (!isHorizontalType)
                return GaugeLayout.UprightLong;
            if (Stage.isZeroRotation)
                return GaugeLayout.Upright;
            return isHorizontalTypeTemp ? GaugeLayout.Sideways : GaugeLayout.SidewaysLong;
        }
    }

    protected override void OnPaid()
    {
        GradeStation();
        base.OnPaid();
    }

    // After the counter the tutorial has nothing to show until the first customer comes.
    protected override void ShowNextTutorialStep()
    {
        if (Node is not CounterNode)
            base.ShowNextTutorialStep();
    }

    protected override void DeliverSilently()
    {
        base.DeliverSilently();
        Node.RevealUpgradeArea();
    }

    protected override void ShowBuilding()
    {
        GradeStation();
        Node.Build();
    }

    protected override void OnVisited() => Node.RevealUpgradeArea();

    void GradeStation()
    {
        if (Node.grade < 0)
            Node.ApplyGrade(Math.Max(createGrade, 0));
    }
}

/*
 * Sells several tables as one purchase, revealed together by ShowBuilding.
 */
namespace Crema.Zones;

/// <summary>Builds a group of dining tables.</summary>
public sealed class TableCreateArea : TabledBuildZone
{
    public required Table[] createTables;

    /// <summary>
    /// The first table stands for the whole group, so the array needs at least one.
    /// </summary>
    public override bool IsBuilt => createTables[0].Object.ActiveSelf;

    protected override int[] TutorialSteps { get; } = [TutorialStep.BuildTable, TutorialStep.BuildSecondTable];

    protected override void Serve()
    {
        // Runs before payment starts, and only during either table step.
        if (TutorialSteps.Any(Game.IsTutorialStep))
            Game.HideGuide();
        base.Serve();
    }

    protected override void ShowBuilding()
    {
        AppearAnimator.Object.Show();
        foreach (var table in createTables)
            table.Object.Show();
    }
}

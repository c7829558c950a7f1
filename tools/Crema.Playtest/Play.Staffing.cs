namespace Crema.Playtest;

// A set-up shortcut for tests and the soak; the bot must not use it.
public sealed partial class Play
{
    /// <summary>More than any cafe offers; the save brings each level and count into range.</summary>
    const int Everything = 999;

    /// <summary>
    /// Restarts on a save in which a cafe is wholly built, or has so many build steps done, every station at its top
    /// grade and every worker hired.
    /// </summary>
    public Play BuildOut(int cafe = 0, int buildSteps = int.MaxValue)
    {
        SkipTo(buildSteps, cafe);
        var stage = Game.StageDatas[cafe];
        Restart(tamper: save =>
        {
            save.SetString($"Stage_{cafe}_nodeGrade", string.Join(';', stage.nodes.Select(node => node.Data.cost.Length - 1)));
            foreach (var level in new[] { "workerCount", "workerMaxCountLevel", "workerMoveSpeedLevel" })
                save.SetInt($"Stage_{cafe}_{level}", Everything);
        });
        Game.SaveInstanceData();
        return this;
    }
}

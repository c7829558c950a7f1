/*
 * Runs the tutorial command with a fixed seed and a restart at every step, then checks its outcome
 * and the step named in its report.
 */
using Crema.Playtest.Commands;

namespace Crema.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void The_bot_follows_the_whole_guide_through_a_restart_at_every_step()
    {
        var report = new StringWriter();

        var outcome = TutorialCommand.Run(seed: 1, fps: 30, restartEveryStep: true, output: report);

        Assert.True(outcome == 0, report.ToString());
        Assert.Contains($"step {TutorialStep.SellAtWindow} done", report.ToString(), StringComparison.Ordinal);
    }
}

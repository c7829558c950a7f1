/*
 * Runs the campaign bot and the save command with fixed seeds and judges them by exit code,
 * written report and the figures they hand back. One test plays the cafes through without videos
 * and checks pace, waits and earnings; the other saves into a temporary folder, loads the result
 * and tries to overwrite it.
 */
using Crema.Playtest.Campaign;
using Crema.Playtest.Commands;

namespace Crema.Tests;

public sealed class CampaignTests
{
    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(3);

    [Fact]
    public void Without_videos_the_bot_plays_every_cafe_to_the_end_in_time_and_purchases_pay_back()
    {
        var report = new StringWriter();
        IReadOnlyList<CafeRun> cafes = [];
        // Starts at -1 so that the check for 0 videos fails unless the finished callback has run.
        var videos = -1;

        var outcome = CampaignCommand.Run(
            new WorldOptions { Seed = 1 },
            takesVideos: false,
            output: report,
            finished: (_, bot) => (cafes, videos) = (bot.Cafes, bot.VideosWatched));

        Assert.True(outcome == 0, report.ToString());
        Assert.DoesNotContain("warning", report.ToString(), StringComparison.Ordinal);
        Assert.Equal(7, cafes.Count);
        Assert.Equal(0, videos);
        Assert.All(cafes, cafe =>
        {
            var (least, most) = cafe.Index == 0 ? (20, 35) : (25, 60);
            Assert.InRange(cafe.MinutesTo(cafe.At100), least, most);
            Assert.True(cafe.MinutesTo(cafe.At80) < cafe.MinutesTo(cafe.At100), report.ToString());
            Assert.True(cafe.LongestWait <= LongestWait, report.ToString());
        });

        // Each cafe brings in more a minute than the one before, once it is built.
        var rates = cafes.Select(cafe => cafe.RateBetween(cafe.At100!.Value - TimeSpan.FromMinutes(3), cafe.At100.Value));
        // Pairs each cafe with the next, so seven rates give six pairs; an equal rate fails as
        // well as a lower one.
        Assert.True(rates.Zip(rates.Skip(1)).All(pair => pair.Second > pair.First), report.ToString());

        // Takings rise after most hires and upgrades, which is what a player would see them do.
        foreach (var kind in new[] { CafeRun.Hire, CafeRun.Upgrade })
        {
            var factors = cafes.SelectMany(cafe => cafe.Paybacks(kind, TimeSpan.FromMinutes(1.5))).Select(p => p.Factor);
            // The median over the pooled cafes lets single purchases fall short: factors of 0.9,
            // 1.1 and 1.3 pass with 1.1.
            Assert.True(CafeRun.Median([.. factors]) > 1, $"{kind}s do not pay. {report}");
        }
    }

    [Fact]
    public void The_save_that_the_bot_leaves_on_disk_starts_the_game_where_it_stopped_and_is_never_overwritten()
    {
        var folder = Directory.CreateTempSubdirectory("crema-save-").FullName;
        try
        {
            var report = new StringWriter();

            var outcome = SaveCommand.Run(folder, cafe: 0, percent: 40, seed: 2, output: report);

            Assert.True(outcome == 0, report.ToString());
            var (cafe, percent) = SaveCommand.Load(folder);
            Assert.Equal(0, cafe);
            Assert.InRange(percent, 40, 60);
            // A second run into the same folder must report failure, and the load after it must
            // still give the first run's cafe and percentage.
            Assert.NotEqual(0, SaveCommand.Run(folder, cafe: 1, percent: 10, seed: 2, output: report));
            Assert.Equal((cafe, percent), SaveCommand.Load(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}

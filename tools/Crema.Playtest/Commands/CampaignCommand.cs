/*
 * Plays a new game with a bot, cafe by cafe, and reports how long each took and whether hires and
 * upgrades paid back. Run starts the game with a listener on its log and hands it to a
 * CampaignBot, which calls Report as each cafe is done; warnings, errors and totals follow at the
 * end. Being stuck, throwing and logging errors each have an exit code of their own. SaveCommand
 * calls Run as well, choosing where to stop and using the finished callback while the game is
 * still open.
 */
using System.CommandLine;
using Crema.Playtest.Campaign;

namespace Crema.Playtest.Commands;

/// <summary><c>campaign</c>: plays a new game through all the cafes and tells how long each took.</summary>
public static class CampaignCommand
{
    /// <summary>Nothing was bought for too long, or the map did not answer.</summary>
    public const int Stuck = 3;

    /// <summary>The game logged an error.</summary>
    public const int Faulty = 4;

    /// <summary>The game threw.</summary>
    public const int Crashed = 5;

    /// <summary>Frames in a second of game time: as few as keep the play the same, for speed.</summary>
    public const int DefaultFrameRate = 30;

    /// <summary>The minutes before and after a purchase whose takings are compared.</summary>
    static readonly TimeSpan PaybackWindow = TimeSpan.FromMinutes(1.5);

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The seed of the new game.", DefaultValueFactory = _ => 1 };
        var noVideos = new Option<bool>("--no-videos") { Description = "Never presses a video button." };
        var fps = FrameRateOption.Create(DefaultFrameRate);
        var log = new Option<bool>("--log") { Description = "Tells each purchase as it is made." };
        var command = new Command("campaign", "Plays a new game headless to the last cafe's 100 %.")
        {
            seed, noVideos, fps, log,
        };
        // The last cafe and the percentage are left at their defaults, so the command plays to the
        // end.
        command.SetAction(given => Run(
            new WorldOptions { Seed = given.GetValue(seed) },
            !given.GetValue(noVideos),
            given.GetValue(fps),
            logsPurchases: given.GetValue(log)));
        return command;
    }

    /// <summary>Plays until a cafe, counted from 0, stands to so many percent; returns 0 or the code of a failure.</summary>
    public static int Run(
        WorldOptions options,
        bool takesVideos,
        int fps = DefaultFrameRate,
        int lastCafe = int.MaxValue,
        int percent = 100,
        TextWriter? output = null,
        bool logsPurchases = false,
        Action<Play, CampaignBot>? finished = null)
    {
        output ??= Console.Out;
        var errors = new List<string>();
        // Works on a copy, so the caller's options stay as they were. Adding the delegates keeps a
        // sink the caller set and calls it first; with none set, only the new one runs.
        options = options with
        {
            LogSink = options.LogSink + ((level, message) =>
            {
                // Messages that begin with the channel trace do not count, so they cannot turn the
                // result into Faulty.
                if (level == LogLevel.Error && !message.StartsWith(TutorialCommand.ChannelTrace, StringComparison.Ordinal))
                    errors.Add(message);
            }),
        };
        using var game = Play.Start(options);
        // A rate of 30 makes each frame 1/30 s of game time. The rate must be above 0, which --fps
        // checks for the command but other callers must see to themselves.
        game.FrameTime = 1f / fps;
        var bot = new CampaignBot(game, takesVideos)
        {
            CafeDone = run => Report(run, output),
            Purchased = logsPurchases ? output.WriteLine : null,
        };
        output.WriteLine(Heading);
        // The timeout is caught ahead of the general case to get its own code. Either failure
        // returns at once, so the summary is not printed and finished is not called.
        try
        {
            // The cap turns the default of int.MaxValue into the index of the last cafe: with 7
            // stages that is 6.
            bot.Run(Math.Min(lastCafe, game.Game.StageDatas.Length - 1), percent);
        }
        catch (TimeoutException stuck)
        {
            output.WriteLine($"stuck at {bot.GameTime:h\\:mm\\:ss}: {stuck.Message}");
            return Stuck;
        }
        catch (Exception crash)
        {
            output.WriteLine($"crashed at {bot.GameTime:h\\:mm\\:ss}: {crash}");
            return Crashed;
        }

        // Messages already collected as errors are taken out, so that none is printed both as a
        // warning and as an error.
        foreach (var warning in game.Complaints.Except(errors).Distinct())
            output.WriteLine($"warning: {warning}");
        foreach (var error in errors)
            output.WriteLine($"error: {error}");
        output.WriteLine(
            $"total {bot.GameTime.TotalMinutes:0.0} min of game time; {bot.VideosWatched} videos; " +
            $"highest price {bot.HighestPrice:N0} coins ({bot.HighestPriced})");
        foreach (var kind in new[] { CafeRun.Hire, CafeRun.Upgrade })
        {
            // Pools the purchases of all the cafes before taking medians, so a cafe with many
            // purchases weighs more than one with few.
            var paybacks = bot.Cafes.SelectMany(cafe => cafe.Paybacks(kind, PaybackWindow)).ToList();
            output.WriteLine(
                $"{kind}s: {paybacks.Count}, takings after/before {CafeRun.Median([.. paybacks.Select(p => p.Factor)]):0.00}x " +
                $"in the median, paid back within {CafeRun.Median([.. paybacks.Select(p => p.Minutes)]):0.0} min; " +
                $"{paybacks.Count(p => p.Factor > 1)} raised the takings");
        }

        // Reached only when the bot came to its goal, and before the game is disposed, so the
        // callback can still read the game's state and quit it.
        finished?.Invoke(game, bot);
        // Checked after the callback, so an error logged while it runs counts too.
        return errors.Count > 0 ? Faulty : 0;
    }

    /// <summary>
    /// The columns are laid out by hand to stand over the widths in Report; change both together.
    /// </summary>
    const string Heading =
        "cafe  to 80 %  to 100 %  longest wait (ended at)  hires: after/before, payback  upgrades: the same  coins/min";

    static void Report(CafeRun run, TextWriter output)
    {
        // The last takings mark the end of the cafe, or the arrival if nothing was ever taken. The
        // closing rate covers the 1.5 minutes before it: an end at 12:00 looks back to 10:30.
        var end = run.Takings.Count > 0 ? run.Takings[^1].At : run.Arrived;
        var (hires, hiresBack) = run.Payback(CafeRun.Hire, PaybackWindow);
        var (upgrades, upgradesBack) = run.Payback(CafeRun.Upgrade, PaybackWindow);
        output.WriteLine(
            $"{run.Index + 1,4}  {run.MinutesTo(run.At80),7:0.0}  {run.MinutesTo(run.At100),8:0.0}  " +
            $"{run.LongestWait.TotalMinutes,6:0.0} min ({run.MinutesTo(run.LongestWaitEnded),5:0.0})  " +
            $"{hires,14:0.00}x {PaidBack(hiresBack),11}  {upgrades,10:0.00}x {PaidBack(upgradesBack),11}  " +
            $"{run.RateBetween(end - PaybackWindow, end),9:N0}  longest wait for {run.LongestWaitFor}");
    }

    /// <summary>Most purchases of a kind that never paid back put the median out of reach.</summary>
    static string PaidBack(double minutes) => double.IsFinite(minutes) ? $"{minutes:0.0} min" : "never";
}

/*
 * Kills the running game at random moments and checks that the next start still has what was
 * bought before. GiveCoins writes the money into a save folder, Start launches the probe game on
 * it, and WaitForLoading and Bought read from the game's log which purchases it loaded and made.
 * Save and log share one folder, which lives as long as the test. The log is deleted before
 * another start, so that its lines speak for one run.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Crema.Tests;

/// <summary>The game is killed at random moments while it buys one thing after another.</summary>
public sealed partial class CrashTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>Set this to run more kills by hand.</summary>
    const string KillsVariable = "CREMA_KILLS";
    const int UsualKills = 5;
    const int StartingCoins = 10_000_000;
    /// <summary>
    /// With pauses of 100 ms this gives the window at least five seconds to take the focus.
    /// </summary>
    const int FocusTries = 50;

    static readonly TimeSpan FocusPause = TimeSpan.FromMilliseconds(100);

    /// <summary>The longest that a run lives before it is killed.</summary>
    static readonly TimeSpan LongestRun = TimeSpan.FromSeconds(8);

    /// <summary>Every so many runs one lives long, to get through the guide's unsaved steps to a purchase.</summary>
    const int LongRunEvery = 10;

    static readonly TimeSpan LongRun = TimeSpan.FromSeconds(25);

    /// <summary>Only a guard against a hang.</summary>
    static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(2);

    /// <summary>
    /// xUnit makes a new instance for each test, so the two tests never share a save.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("crema-kills");

    string LogPath => Path.Combine(folder.FullName, "crema.log");

    public void Dispose() => folder.Delete(recursive: true);

    [WindowFact]
    public void After_every_kill_the_next_start_loads_a_whole_save_with_every_purchase()
    {
        // An unset variable or one that is not a number gives the usual count.
        var kills = int.TryParse(Environment.GetEnvironmentVariable(KillsVariable), out var asked) ? asked : UsualKills;
        // The count is also the seed, so a run with the same count draws the same lifetimes.
        var random = new Random(kills);
        GiveCoins();
        using var display = new VirtualDisplay();
        var bought = new SortedSet<string>(StringComparer.Ordinal);
        var (purchases, killedBeforeLoading) = (0, 0);
        // There is one start more than there are kills: with 5 kills, runs 0 to 4 are killed and
        // run 5 checks what the last kill left.
        for (var kill = 0; kill <= kills; kill++)
        {
            File.Delete(LogPath);
            using var game = Start(display, Probe.Shopping);
            // Runs 9, 19 and so on may live up to 25 s, the others up to 8 s. The usual five kills
            // include no long run.
            var lifetime = random.NextDouble() * (kill % LongRunEvery == LongRunEvery - 1 ? LongRun : LongestRun);
            // The lifetime limits the wait for loading and, once loaded, is slept in full again
            // below, so a run can outlive it: loaded after 2 s with a lifetime of 6 s, it is
            // killed at about 8 s.
            var loaded = WaitForLoading(game, patience: kill == kills ? null : lifetime);
            if (loaded is null)
            {
                Assert.True(kill < kills, "The last start never finished loading.");
                killedBeforeLoading++;
                game.End("KILL");
                continue;
            }

            // A subset is enough, as a purchase may reach the save just before a kill that cuts
            // off its log line. The union below takes such a purchase in, and later starts must
            // have it too.
            Assert.True(
                bought.IsSubsetOf(loaded), $"Start {kill} lost purchases: had {Show(bought)}, loaded {Show(loaded)}.");
            Assert.Empty(folder.GetFiles("save.damaged-*"));
            bought.UnionWith(loaded);
            if (kill == kills)
            {
                Assert.Equal(0, game.End("TERM").ExitCode);
                break;
            }

            Thread.Sleep(lifetime);
            game.End("KILL");
            var newly = Bought(File.ReadAllText(LogPath));
            // Count before the union, or nothing would be new any more.
            purchases += newly.Count(each => !bought.Contains(each));
            bought.UnionWith(newly);
        }

        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{kills} kills, {killedBeforeLoading} of them while loading; {purchases} purchases made, none lost."));
    }

    [WindowFact]
    public void A_fault_in_play_is_logged_and_the_save_is_left_as_the_last_whole_frame_made_it()
    {
        GiveCoins();
        using var display = new VirtualDisplay();
        using (var breaking = Start(display, Probe.BreakingInPlay))
        {
            // ReadAllText throws on a missing file, so its existence is checked first.
            breaking.Until(() => File.Exists(LogPath) && File.ReadAllText(LogPath).Contains(FailureTests.FailureShown),
                LongestStart);
            // The failure window waits for a key. End then gets no signal, as the game must leave
            // by itself with code 1.
            display.Send("key space");
            var (exitCode, terminal) = breaking.End();
            Assert.Equal(1, exitCode);
            Assert.Contains(LogPath, Assert.Single(terminal.TrimEnd().Split('\n')));
        }

        // The text is kept because the file is deleted before the second start; WaitForLoading
        // could otherwise match a line of the first run.
        var log = File.ReadAllText(LogPath);
        Assert.Contains("The probe broke in play.", log);
        File.Delete(LogPath);
        using var again = Start(display, Probe.Shopping);
        var loaded = WaitForLoading(again, patience: null);
        // IsType also fails the test when loading timed out and gave null.
        Assert.Superset(Bought(log).ToHashSet(), Assert.IsType<SortedSet<string>>(loaded));
        Assert.Empty(folder.GetFiles("save.damaged-*"));
        Assert.Equal(0, again.End("TERM").ExitCode);
    }

    void GiveCoins()
    {
        using var save = SaveFile.Open(folder.FullName);
        save.Persistent.SetInt("Money", StartingCoins);
        save.Commit();
    }

    RunningGame Start(VirtualDisplay display, string channel)
    {
        var game = new RunningGame(Probe.Program, display, "--save-dir", folder.FullName, "--channel", channel);
        // The window may not yet be shown when it is found, and then it cannot take the focus.
        for (var tries = 0; !display.TrySend("search --sync --onlyvisible --name ^Crema$ windowfocus"); tries++)
        {
            Assert.True(tries < FocusTries, "The window never took the focus.");
            Thread.Sleep(FocusPause);
        }

        return game;
    }

    /// <summary>What had been bought at loading, or nothing when the patience ran out first.</summary>
    SortedSet<string>? WaitForLoading(RunningGame game, TimeSpan? patience)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (waited.Elapsed < (patience ?? LongestStart))
        {
            // The pattern ends in a full stop, so a line that is still being written does not
            // match and is read again 20 ms later.
            if (File.Exists(LogPath) && LoadedLine().Match(File.ReadAllText(LogPath)) is { Success: true } line)
            {
                // A new game logs an empty list, which becomes an empty set and not null; null is
                // kept for running out of time.
                var purchases = line.Groups[1].Value.Split(',', StringSplitOptions.RemoveEmptyEntries);
                return new(purchases, StringComparer.Ordinal);
            }
            Thread.Sleep(20);
        }

        return null;
    }

    static IEnumerable<string> Bought(string log) => BoughtLine().Matches(log).Select(match => match.Groups[1].Value);

    static string Show(IEnumerable<string> purchases) => $"[{string.Join(',', purchases)}]";

    [GeneratedRegex(@"Shopper loaded: ([\w:,]*)\.")]
    private static partial Regex LoadedLine();

    [GeneratedRegex(@"Shopper bought ([\w:]+)\.")]
    private static partial Regex BoughtLine();
}

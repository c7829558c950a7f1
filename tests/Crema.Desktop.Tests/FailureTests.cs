/*
 * Checks how the game fails: with a short message, a telling exit code and, for unexpected faults,
 * a log. Most tests start a real process and hand it to AssertFailsInOneLine, which waits for its
 * end and judges its terminal output. Passing a null display runs the game without a window. The
 * log's size limit is tested on LogFile directly, with no process.
 */
namespace Crema.Tests;

public sealed class FailureTests
{
    /// <summary>
    /// The game logs this once its failure window is up. CrashTests waits for the same text, so it
    /// must match the game's wording.
    /// </summary>
    public const string FailureShown = "Told the player in the window.";

    [Theory]
    [InlineData("--size", "big")]
    [InlineData("--size", "10x10")]
    [InlineData("--save-dir", "")]
    [InlineData("--colour", "red")]
    public void A_bad_option_is_named(string option, string value)
    {
        using var game = new RunningGame(RunningGame.Program, display: null, option, value);

        AssertFailsInOneLine(game, about: option);
    }

    [Fact]
    public void A_file_in_place_of_the_save_folder_is_named()
    {
        // The test's own assembly is a file that is sure to exist.
        var file = typeof(FailureTests).Assembly.Location;
        using var game = new RunningGame(RunningGame.Program, display: null, "--save-dir", file);

        AssertFailsInOneLine(game, about: file);
    }

    [Fact]
    public void A_save_folder_that_another_copy_holds_is_named()
    {
        var folder = Directory.CreateTempSubdirectory("crema-held");
        var lockPath = Path.Combine(folder.FullName, "save.lock");
        // FileShare.None holds the lock file as a running copy would. The stream must stay open
        // until the game has failed, and both are closed before the folder is deleted.
        using (new FileStream(lockPath, FileMode.Create, FileAccess.Write, FileShare.None))
        using (var game = new RunningGame(RunningGame.Program, display: null, "--save-dir", folder.FullName))
            AssertFailsInOneLine(game, about: $"Another copy of the game is already using {folder.FullName}");
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Help_lists_the_options_and_starts_nothing()
    {
        using var game = new RunningGame(RunningGame.Program, display: null, "--help");

        var (exitCode, terminal) = game.End();

        Assert.Equal(0, exitCode);
        string[] options = ["--save-dir <DIR>", "--size <WxH>", "--language <CODE>", "--version"];
        Assert.All(options, option => Assert.Contains(option, terminal));
        // Without a log file, the game has not got as far as starting up.
        Assert.False(File.Exists(game.LogPath));
    }

    [WindowFact]
    public void A_missing_display_is_named()
    {
        using var game = new RunningGame(RunningGame.Program, display: null);

        AssertFailsInOneLine(game, about: "no display");
    }

    [WindowFact]
    public void An_unexpected_failure_goes_to_the_log_and_the_player_is_told_where_that_is()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(Probe.Program, display, "--channel", Probe.Crashing);

        // The window says so too, and stays until the player has read it.
        game.UntilLogged(FailureShown);
        // A second's wait shows that the window stays by itself; the space key sent next is what
        // closes it.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Assert.False(game.HasExited);
        display.Send("search --sync --onlyvisible --name ^Crema$ windowfocus key space");
        AssertFailsInOneLine(game, about: game.LogPath);
        Assert.Contains("The probe broke.", game.Log);
    }

    [WindowFact]
    public void A_second_copy_on_the_same_save_says_so_and_leaves_the_first_at_play()
    {
        using var display = new VirtualDisplay();
        var folder = Directory.CreateTempSubdirectory("crema-shared");
        using var first = new RunningGame(Probe.Program, display, "--save-dir", folder.FullName);
        // The second copy may start only after this, or it could take the save first and the wrong
        // one would fail.
        first.Until(() => File.Exists(Path.Combine(folder.FullName, "crema.log"))
            && File.ReadAllText(Path.Combine(folder.FullName, "crema.log")).Contains("Ready."));

        using (var second = new RunningGame(Probe.Program, display, "--save-dir", folder.FullName))
            AssertFailsInOneLine(second, about: "Another copy of the game is already using");

        // A clean exit on request shows that the first copy was still running and unharmed.
        Assert.Equal(0, first.End("TERM").ExitCode);
        folder.Delete(recursive: true);
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_bound()
    {
        const int Bound = 1000;
        var folder = Directory.CreateTempSubdirectory("crema-log");
        var log = new LogFile(folder.FullName, Bound);

        // Even without any prefix these lines come to 1,692 bytes, well past the bound of 1,000.
        for (var line = 1; line <= 200; line++)
            log.Write(LogLevel.Info, $"line {line}");

        Assert.EndsWith("line 200\n", File.ReadAllText(log.Path));
        // All files in the folder are summed, so text moved out of the main log counts too: 500 to
        // 2,000 bytes are allowed.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), Bound / 2, 2 * Bound);
        folder.Delete(recursive: true);
    }

    static void AssertFailsInOneLine(RunningGame game, string about)
    {
        var (exitCode, terminal) = game.End();
        Assert.InRange(exitCode, 1, 2);
        // The trailing newline is trimmed so that it does not count as a second line. Empty output
        // still splits into one empty line, which then fails for lacking the expected text.
        Assert.Contains(about, Assert.Single(terminal.TrimEnd().Split('\n')));
    }
}

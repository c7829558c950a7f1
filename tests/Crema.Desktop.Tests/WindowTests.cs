/*
 * Runs the game or the probe as a separate process on a virtual X display, works it with xdotool
 * and judges it by screen pixels and its log. The process keeps its own time, so a test polls with
 * Until for an effect before it asserts or sends what depends on it. The display is declared
 * before the game, so that it is disposed after it and the game never outlives its server.
 */
namespace Crema.Tests;

public sealed class WindowTests
{
    const int MiddleX = VirtualDisplay.Width / 2, MiddleY = VirtualDisplay.Height / 2;

    [WindowFact]
    public void The_game_opens_draws_its_world_and_quits_without_a_word()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(RunningGame.Program, display);

        game.Until(() => display.Capture().Distinct().Count() > 200);

        // Exit code 0 with nothing on standard output or standard error.
        Assert.Equal((0, ""), game.End("TERM"));
        Assert.DoesNotContain(game.Log.Split('\n'), IsUnexpectedError);
    }

    /// <summary>The channel's configuration request is logged at error level on purpose.</summary>
    static bool IsUnexpectedError(string line) => line.Contains("Error") && !line.Contains("=====request.result=>");

    [WindowFact]
    public void A_block_is_drawn_with_a_cool_shadow_and_both_follow_a_key_to_the_right()
    {
        // Pixels: the sun shines towards the screen's left, so the shadow lies there, and the
        // probe's step of 4.24 units right measures 109.
        const int ToShadow = -70, Moved = 109;
        using var display = new VirtualDisplay();
        using var game = new RunningGame(Probe.Program, display);
        bool IsBlock(int x) => display.ColorAt(x, MiddleY - 20) is { R: > 0.6f, G: < 0.3f };
        // Cool means darker than the white floor, yet with more blue than red.
        bool IsShade(int x) => display.ColorAt(x, MiddleY) is { G: > 0.5f and < 0.9f } shade && shade.B > shade.R;

        game.Until(() => IsBlock(MiddleX) && IsShade(MiddleX + ToShadow));
        display.Send("key d");

        game.Until(() => IsBlock(MiddleX + Moved) && IsShade(MiddleX + Moved + ToShadow));
        Assert.True(display.ColorAt(MiddleX + ToShadow, MiddleY).R > 0.95f);
    }

    [WindowFact]
    public void A_still_block_that_is_built_is_drawn_and_shadowed_and_leaves_no_shadow_when_it_goes()
    {
        // The still block stands at (-4.5, 4.5), 6.36 units left of the middle, at the same scale
        // of about 25.7 pixels a unit.
        const int ToShadow = -70, StillX = MiddleX - 163;
        using var display = new VirtualDisplay();
        using var game = new RunningGame(Probe.Program, display);
        bool IsStillBlock() => display.ColorAt(StillX, MiddleY - 20) is { R: > 0.6f, G: < 0.3f };
        bool IsShadeOfStillBlock() =>
            display.ColorAt(StillX + ToShadow, MiddleY) is { G: > 0.5f and < 0.9f } shade && shade.B > shade.R;
        bool IsFloor() => display.ColorAt(StillX, MiddleY - 20).R > 0.95f && display.ColorAt(StillX + ToShadow, MiddleY).R > 0.95f;
        game.UntilLogged("Ready.");
        game.Until(IsFloor);

        void PlayFrames()
        {
            // A release is logged by a frame's update, so waiting for each click proves that
            // frames have run. Splitting gives one part more than there are releases. The count
            // covers the whole log, so a second call would not wait.
            for (var clicks = 1; clicks <= 3; clicks++)
            {
                display.Send("mousemove 10 10 mousedown 1 mouseup 1");
                game.Until(() => game.Log.Split("Released.").Length > clicks);
            }
        }

        display.Send("key w");
        game.Until(() => IsStillBlock() && IsShadeOfStillBlock());

        // By now the block has been merged with the floor, and its shadow has to have come along.
        PlayFrames();
        Assert.True(IsStillBlock() && IsShadeOfStillBlock());
        display.Send("key w");
        game.Until(IsFloor);
    }

    [WindowFact]
    public void Clicks_and_keys_shorter_than_a_frame_all_arrive_where_they_happened()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(Probe.Program, display);
        game.UntilLogged("Ready.");

        // One xdotool call sends all of it, to fit two clicks and a key into very few of the
        // probe's 200 ms frames.
        display.Send("mousemove 100 60 mousedown 1 mouseup 1 mousemove 500 300 mousedown 1 mouseup 1 key Escape");

        game.Until(() => game.Log.Split("Released.").Length == 3 && game.Log.Contains("Back."));
        // The game counts y from the bottom: 60 from the top of 360 is 300. (?s) lets the pattern
        // run across log lines.
        Assert.Matches(@"(?s)Pressed at 100,300\..*Released.*Pressed at 500,60\.", game.Log);
    }

    [WindowFact]
    public void Focus_and_a_signal_to_end_reach_the_game()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(Probe.Program, display);
        game.UntilLogged("Ready.");

        display.Send("search --name ^Crema$ windowunmap");
        game.UntilLogged("Focus False.");
        display.Send("search --name ^Crema$ windowmap --sync windowfocus");
        game.UntilLogged("Focus True.");

        Assert.Equal((0, ""), game.End("TERM"));
        Assert.Contains("Quit step.", game.Log);
    }
}

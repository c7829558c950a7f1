using Crema.Playtest;
using Crema.Storage;

namespace Crema.Tests;

public sealed class FirstVisitTests
{
    const string DoorCost = "Stage_0_doorAreaCostCount";

    /// <summary>The starter pile's 20 bills of 5 coins, less the door's 30.</summary>
    const int LeftAfterTheDoor = 70;

    /// <summary>
    /// The way from the start to the starter pile and on to the door zone, as keys held for so many seconds. The
    /// camera looks along +x+z, so W walks that way and S+A walks along -x. Each leg lands well inside its zone with
    /// a fifth more or less time.
    /// </summary>
    const string ToThePileAndTheDoor =
        "keydown w sleep 0.95 keyup w sleep 0.3 keydown a sleep 0.38 keyup a sleep 3 " +
        "keydown s keydown a sleep 1.55 keyup a keyup s sleep 3";

    /// <summary>Long enough for the guide to show the pile with the camera and give it back.</summary>
    static readonly TimeSpan GuideVisit = TimeSpan.FromSeconds(3);

    [WindowFact]
    public void The_first_pile_pays_for_the_door_and_the_door_is_open_on_the_next_start()
    {
        var folder = Directory.CreateTempSubdirectory("crema-save");
        try
        {
            using (var display = new VirtualDisplay())
            using (var game = new RunningGame(RunningGame.Program, display, folder))
            {
                WaitForPlay(game, display);
                display.Send($"search --name ^Crema$ windowfocus --sync {ToThePileAndTheDoor}");
                QuitThroughTheExitButton(display);
                Assert.Equal(0, game.End().ExitCode);
            }

            var afterFirst = SavedIn(folder);
            Assert.Equal("Money_0", afterFirst.GetString(DoorCost));
            Assert.Equal(LeftAfterTheDoor, afterFirst.GetInt("Money"));

            using (var display = new VirtualDisplay())
            using (var game = new RunningGame(RunningGame.Program, display, folder))
            {
                WaitForPlay(game, display);
                QuitThroughTheExitButton(display);
                Assert.Equal(0, game.End().ExitCode);
                Assert.DoesNotContain(game.Log.Split('\n'), IsUnexpectedError);
            }

            // The last save gathers the zone as the second start left it; a door that was not restored asks for 30.
            var afterSecond = SavedIn(folder);
            Assert.Equal("Money_0", afterSecond.GetString(DoorCost));
            Assert.Equal(LeftAfterTheDoor, afterSecond.GetInt("Money"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The channel's configuration request is logged at error level on purpose.</summary>
    static bool IsUnexpectedError(string line) => line.Contains("Error") && !line.Contains("=====request.result=>");

    static void WaitForPlay(RunningGame game, VirtualDisplay display)
    {
        game.Until(() => display.Capture().Distinct().Count() > 200);
        Thread.Sleep(GuideVisit);
    }

    /// <summary>The back key asks whether to leave, and the red button says yes.</summary>
    static void QuitThroughTheExitButton(VirtualDisplay display)
    {
        var (x, y) = ExitButtonPixel();
        display.Send($"search --name ^Crema$ windowfocus --sync key Escape sleep 1.5 mousemove {x} {y} click 1");
    }

    /// <summary>Where the window shows the button, as the same interface lays it out without one.</summary>
    static (int X, int Y) ExitButtonPixel()
    {
        using var game = Play.Start(new WorldOptions { ScreenSize = new(VirtualDisplay.Width, VirtualDisplay.Height) });
        game.World.Input.SetKey(Key.Back, true);
        game.Step().World.Input.SetKey(Key.Back, false);
        game.Wait(1.5f);
        var centre = game.UI.Views.Exit.ExitButton.RectTransform.ScreenRect.Center;
        return ((int)centre.X, VirtualDisplay.Height - (int)centre.Y);
    }

    static KeyValueStore SavedIn(DirectoryInfo folder)
    {
        using var save = SaveFile.Open(folder.FullName);
        return save.Persistent;
    }
}

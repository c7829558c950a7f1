using System.Text.RegularExpressions;

namespace Crema.Tests;

/// <summary>The earliest rewarded video of a new game: the gift that the HUD offers after five minutes of play.</summary>
public sealed class RewardedVideoTests
{
    const string Position = "double_mfzs";
    const int GiftForVideo = 50;

    /// <summary>The first gift comes the channel's 300 s and a first run's 15 s after the start.</summary>
    static readonly TimeSpan UntilTheGift = TimeSpan.FromMinutes(7);

    /// <summary>Long enough for a press to show on the screen before the next look.</summary>
    const int PressPause = 300;

    [WindowFact]
    public void A_video_watched_to_its_end_pays_and_one_closed_early_does_not()
    {
        // Both games play side by side, so the wait for the gift is paid once.
        using var watching = new VirtualDisplay();
        using var closing = new VirtualDisplay();
        using var watched = new RunningGame(RunningGame.Program, watching);
        using var closed = new RunningGame(RunningGame.Program, closing);

        // The card lasts five seconds, so the one to close goes first. The other gift waits for its player.
        OpenTheVideo(closing, closed);
        // The card may draw a frame after it is logged, and a busy machine may miss one press: press until it answers.
        closed.Until(() =>
        {
            // The gift's red box lies lower on the screen than the card's close button.
            if (Centre(closing, IsCloseButton) is (var x, var y) && y < VirtualDisplay.Height / 3)
            {
                closing.Send($"mousemove {x} {y} click 1");
                Thread.Sleep(PressPause);
            }

            return Answered(closed, Oriel.ADResult.Failed) || Answered(closed, Oriel.ADResult.Success);
        });
        OpenTheVideo(watching, watched);

        watched.Until(() => Answered(watched, Oriel.ADResult.Success));
        Assert.True(Answered(closed, Oriel.ADResult.Failed), "The card ran out before its close button was pressed.");
        Assert.Equal(0, watched.End("TERM").ExitCode);
        Assert.Equal(0, closed.End("TERM").ExitCode);
        Assert.Equal((GiftForVideo, 0), (MoneyIn(watched), MoneyIn(closed)));
    }

    static void OpenTheVideo(VirtualDisplay display, RunningGame game)
    {
        game.Until(() => Centre(display, IsVideoButton) is not null, UntilTheGift);
        Click(display, IsVideoButton);
        game.UntilLogged($"ADManger OpenAd : {Position}");
    }

    static bool Answered(RunningGame game, Oriel.ADResult result) =>
        Regex.IsMatch(game.Log, $"VideoCallBack param = [^\n]*\"adName\":\"{Position}\"[^\n]*\"adResult\":{(int)result},");

    static int MoneyIn(RunningGame game)
    {
        using var save = SaveFile.Open(game.SaveFolder);
        return save.Persistent.GetInt("Money");
    }

    static bool IsVideoButton(Color pixel) => pixel is { R: < 0.35f, G: > 0.5f and < 0.75f, B: > 0.8f };

    static bool IsCloseButton(Color pixel) => pixel is { R: > 0.8f, G: < 0.4f, B: < 0.4f };

    static void Click(VirtualDisplay display, Func<Color, bool> part)
    {
        var (x, y) = Centre(display, part) ?? throw new InvalidOperationException("Nothing to click.");
        display.Send($"mousemove {x} {y} click 1");
    }

    /// <summary>The middle of the pixels of that colour, once there are enough of them to be a button.</summary>
    static (int X, int Y)? Centre(VirtualDisplay display, Func<Color, bool> part)
    {
        const int LeastPixels = 60;
        var screen = display.Capture();
        var (count, sumX, sumY) = (0, 0L, 0L);
        for (var i = 0; i < screen.Length; i++)
        {
            if (part(screen[i]))
                (count, sumX, sumY) = (count + 1, sumX + i % VirtualDisplay.Width, sumY + i / VirtualDisplay.Width);
        }

        return count < LeastPixels ? null : ((int)(sumX / count), (int)(sumY / count));
    }
}

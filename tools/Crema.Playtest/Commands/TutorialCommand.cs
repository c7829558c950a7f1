using System.CommandLine;
using Crema.Playtest.Bot;

namespace Crema.Playtest.Commands;

/// <summary><c>tutorial</c>: plays a new game by its guide and tells how long each step took.</summary>
public static class TutorialCommand
{
    /// <summary>The guide made no progress for too long.</summary>
    const int Stuck = 3;

    /// <summary>The game logged an error.</summary>
    const int Faulty = 4;

    const int DefaultSeed = 1;
    const int DefaultFrameRate = 60;

    /// <summary>The one line that the channel's answer is traced with at error level, on every start.</summary>
    public const string ChannelTrace = "=====request.result=>";

    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "The seed of the new game.",
            DefaultValueFactory = _ => DefaultSeed,
        };
        var fps = FrameRateOption.Create(DefaultFrameRate);
        var restart = new Option<bool>("--restart-every-step")
        {
            Description = "Quits and starts again on the same save after each step.",
        };
        var command = new Command("tutorial", "Plays a new game headless by following its guide.")
        {
            seed, fps, restart,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(fps), given.GetValue(restart)));
        return command;
    }

    /// <summary>Plays the guide through; returns 0, or the code of a run that got stuck or went wrong.</summary>
    public static int Run(int seed, int fps, bool restartEveryStep, int goal = int.MaxValue, TextWriter? output = null)
    {
        output ??= Console.Out;
        var errors = new List<string>();
        var options = new WorldOptions
        {
            Seed = seed,
            LogSink = (level, message) =>
            {
                if (level == LogLevel.Error && !message.StartsWith(ChannelTrace, StringComparison.Ordinal))
                    errors.Add(message);
            },
        };
        using var game = Play.Start(options);
        game.FrameTime = 1f / fps;
        var bot = new TutorialBot(game)
        {
            RestartEveryStep = restartEveryStep,
            Goal = goal,
            StepCompleted = (step, time) => output.WriteLine($"step {step,2} done at {time:m\\:ss\\.f}"),
        };
        try
        {
            bot.Run();
        }
        catch (TimeoutException stuck)
        {
            output.WriteLine($"stuck: {stuck.Message}");
            return Stuck;
        }

        foreach (var warning in game.Complaints.Except(errors))
            output.WriteLine($"warning: {warning}");
        foreach (var error in errors)
            output.WriteLine($"error: {error}");
        output.WriteLine($"{(bot.Finished ? "finished" : "stopped")} at {bot.GameTime:m\\:ss\\.f} of game time");
        return errors.Count > 0 ? Faulty : 0;
    }
}

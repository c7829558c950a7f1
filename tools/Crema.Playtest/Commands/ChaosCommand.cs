/*
 * Plays one seeded run that mixes sensible and random moves, and reports what gave way. Create
 * reads and checks the options; Run derives the channel from the seed, lets ChaosRun play, then
 * prints a summary and each fault. The channel depends on the seed and the channel list alone, so
 * the printed replay command needs no more than the seed and the minutes.
 */
using System.CommandLine;
using System.Text.Json;
using Crema.Playtest.Chaos;

namespace Crema.Playtest.Commands;

/// <summary><c>chaos</c>: plays like a player who does not follow the guide, and checks that nothing gives way.</summary>
public static class ChaosCommand
{
    /// <summary>Something gave way; the seed that shows it is printed.</summary>
    const int Broken = 5;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The seed of the run.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes")
        {
            Description = "Minutes of chaos before the bot plays on sensibly.",
            DefaultValueFactory = _ => 30,
        };
        // Zero and negative lengths are refused while the command line is parsed, before any game
        // starts.
        minutes.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<double>() <= 0)
                given.AddError("--minutes must be above 0.");
        });
        var pictures = new Option<DirectoryInfo?>("--pictures")
        {
            Description = "A folder for pictures of the moment at which a run gives way; it needs a display.",
        };
        var command = new Command("chaos", "Mixes sensible play with random moves, restarts and crashes, and checks the game.")
        {
            seed, minutes, pictures,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes), given.GetValue(pictures)));
        return command;
    }

    /// <summary>Plays one seed; 0 when nothing gave way.</summary>
    public static int Run(int seed, double minutes, DirectoryInfo? pictures = null, TextWriter? output = null)
    {
        output ??= Console.Out;
        var run = new ChaosRun(seed, TimeSpan.FromMinutes(minutes), ChannelOf(seed)) { PicturesFolder = pictures }.Run();
        output.WriteLine($"seed {seed} on channel {run.Channel}: {TimeSpan.FromSeconds(run.Clock):h\\:mm\\:ss} of play; "
            + string.Join(", ", run.Moves.Select(move => $"{move.Value} {move.Key}")));
        foreach (var fault in run.Faults)
            output.WriteLine($"FAULT {fault}");
        // A run without faults ends here, so the replay line appears only after a failure.
        if (run.Faults.Count == 0)
            return 0;
        output.WriteLine($"seed {seed} failed; replay it with: ./playtest chaos --seed {seed} --minutes {minutes}");
        return Broken;
    }

    /// <summary>Each seed plays on one channel, so that a run of seeds covers them all.</summary>
    public static string ChannelOf(int seed)
    {
        // Looked up beside the program and not in the working directory, so it is found wherever
        // the command is called from.
        var path = Path.Combine(AppContext.BaseDirectory, "data", "channels.json");
        using var file = JsonDocument.Parse(File.ReadAllText(path));
        var names = file.RootElement.EnumerateArray().Select(channel => channel.GetProperty("name").GetString()!).ToList();
        // The cast to uint keeps the index from being negative: with 4 names, seed 5 gives 1 and
        // seed -1, read as 4294967295, gives 3. Reordering the file moves seeds to other channels.
        return names[(int)((uint)seed % names.Count)];
    }
}

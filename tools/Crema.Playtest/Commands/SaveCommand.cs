using System.CommandLine;
using Crema.Content;
using Crema.Playtest.Campaign;

namespace Crema.Playtest.Commands;

/// <summary><c>save</c>: plays a new game as far as asked and leaves its save in a folder, for the game to go on with.</summary>
public static class SaveCommand
{
    /// <summary>The folder holds a save already, which is not overwritten.</summary>
    const int Occupied = 2;

    /// <summary>The save, loaded again, is not where the play stopped.</summary>
    const int Unfaithful = 6;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "The save folder, as the game's --save-dir takes it." };
        var cafe = new Option<int>("--cafe") { Description = "The cafe, numbered from 1.", DefaultValueFactory = _ => 1 };
        var percent = new Option<int>("--percent")
        {
            Description = "How far the cafe is to be built.",
            DefaultValueFactory = _ => 100,
        };
        var seed = new Option<int>("--seed") { Description = "The seed of the new game.", DefaultValueFactory = _ => 1 };
        cafe.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() is < 1 or > 7)
                given.AddError("--cafe must be from 1 to 7.");
        });
        percent.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() is < 0 or > 100)
                given.AddError("--percent must be from 0 to 100.");
        });
        var command = new Command("save", "Plays a new game until a cafe stands so far, and leaves the save in DIR.")
        {
            folder, cafe, percent, seed,
        };
        command.SetAction(given => Run(
            given.GetRequiredValue(folder), given.GetValue(cafe) - 1, given.GetValue(percent), given.GetValue(seed)));
        return command;
    }

    /// <summary>Plays until a cafe, counted from 0, stands to so many percent; returns 0 or the code of a failure.</summary>
    public static int Run(string folder, int cafe, int percent, int seed, TextWriter? output = null)
    {
        output ??= Console.Out;
        if (File.Exists(Path.Combine(folder, SaveFile.FileName)))
        {
            output.WriteLine($"{folder} holds a save already; choose an empty folder.");
            return Occupied;
        }

        (int Cafe, int Percent) reached = default;
        using (var save = SaveFile.Open(folder))
        {
            // The real clock, so that the times in the save mean the same to the game that loads it.
            var options = new WorldOptions { Seed = seed, Save = save, WallClock = () => DateTime.Now };
            var outcome = CampaignCommand.Run(options, takesVideos: false, lastCafe: cafe, percent: percent, output: output,
                finished: (game, _) =>
                {
                    reached = (game.Game.StageIndex, Completion.Percent(game.Game.StageProgress));
                    game.World.Quit();
                });
            if (outcome != 0)
                return outcome;
        }

        var loaded = Load(folder);
        output.WriteLine($"{folder}: cafe {loaded.Cafe + 1} at {loaded.Percent} %, for ./play --save-dir {folder}");
        return loaded == reached ? 0 : Unfaithful;
    }

    /// <summary>Starts the game on the save as the desktop would, and tells where it stands.</summary>
    public static (int Cafe, int Percent) Load(string folder)
    {
        using var save = SaveFile.Open(folder);
        using var world = new World(new WorldOptions { Save = save, WallClock = () => DateTime.Now });
        CremaGame.Start(world, CremaGame.DefaultChannel);
        world.Step(1 / 30f);
        var game = Singletons.gameManager;
        var where = (game.StageIndex, Completion.Percent(game.StageProgress));
        world.Quit();
        return where;
    }
}

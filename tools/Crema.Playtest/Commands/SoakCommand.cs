/*
 * Lets a fully built cafe run without the player's help and checks that it keeps going. Run builds
 * the cafe out, prints what it starts with, then has Soak play the hours and print a row for each
 * stretch. Faults found by Soak decide the exit code.
 */
using System.CommandLine;

namespace Crema.Playtest.Commands;

/// <summary>Runs a wholly built and staffed cafe for hours with the player standing aside.</summary>
public static class SoakCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The seed of the run.", DefaultValueFactory = _ => 1 };
        var hours = new Option<double>("--hours")
        {
            Description = "Game hours to run.",
            DefaultValueFactory = _ => 2,
        };
        var fps = new Option<int>("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };
        var cafe = new Option<int>("--cafe")
        {
            Description = "The cafe, numbered from 1.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("soak", "Lets a cafe, wholly built and staffed, run by itself.")
        {
            seed, hours, fps, cafe,
        };
        // Cafes are numbered from 1 on the command line and from 0 in the code, so --cafe 1
        // becomes index 0.
        command.SetAction(result =>
            Run(result.GetValue(seed), result.GetValue(hours), result.GetValue(fps), result.GetValue(cafe) - 1));
        return command;
    }

    static int Run(int seed, double hours, int fps, int cafe)
    {
        using var game = Play.NewGame(seed: seed);
        game.FrameTime = 1f / fps;
        // The cafe is built out first and the player then placed at its first position, before the
        // counts below are read.
        game.BuildOut(cafe).PlaceAt(game.Cafe.firstPosition);
        Console.WriteLine(
            $"{game.Game.Tables.Count(table => table.Object.ActiveInHierarchy)} tables, " +
            $"{game.Cafe.Workers.Count(worker => worker.Object.ActiveSelf)} workers, grades " +
            string.Join(' ', game.Game.Nodes.Select(node => node.grade)));
        Console.WriteLine("  time  indoor  window    bills  on loan");
        // The callback prints each row as its stretch is reported, so a long run shows progress.
        // Pools with nothing on loan are left out of the last column.
        var soak = new Soak(game).Run(TimeSpan.FromHours(hours), stretch => Console.WriteLine(
            $"{stretch.End,6:h\\:mm}  {stretch.IndoorSales,6}  {stretch.WindowSales,6}  {stretch.Bills,7}  " +
            string.Join(", ", stretch.Lent.Where(pool => pool.Value > 0).Select(pool => $"{pool.Key} {pool.Value}"))));

        Console.WriteLine(
            "farthest hand-overs: " + string.Join(", ", soak.Reach.Select(point => $"{point.Key} {point.Value:0.0}")));
        // The counts of things made come from the final stretch alone, so the run must have
        // produced at least one.
        var last = soak.Stretches[^1];
        Console.WriteLine("made: " + string.Join(", ", last.Made.Select(pool => $"{pool.Key} {pool.Value}")));
        // Logged complaints are shown once each but leave the result alone; only faults make it 1.
        foreach (var complaint in game.Complaints.Distinct())
            Console.WriteLine($"logged: {complaint}");
        foreach (var fault in soak.Faults)
            Console.WriteLine($"FAULT: {fault}");
        Console.WriteLine(soak.Faults.Count == 0 ? "The cafe ran by itself." : $"{soak.Faults.Count} faults.");
        return soak.Faults.Count == 0 ? 0 : 1;
    }
}

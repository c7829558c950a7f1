/*
 * Builds two commands: one measures the game part by part and prints a table of figures beside
 * their goals, the other is hidden and times one start in a process of its own. Run takes the
 * parts in a fixed order, and each adds its rows to one table; with --only the parts not needed
 * are skipped and their figures keep their initial values. The headless game of the simulation
 * part is the one the memory part later plays on, and one save serves both the window and the
 * start part. Goals are only printed beside the figures, so missing one does not change the exit
 * code.
 */
using System.CommandLine;
using System.Globalization;

namespace Crema.Playtest.Commands;

/// <summary>Measures the busiest cafe without a window and in one, and ends with a line of JSON.</summary>
public static class BenchCommand
{
    /// <summary>
    /// These must match the strings Run passes to Measures. A name added here alone would be
    /// accepted, yet measure nothing and leave the table empty.
    /// </summary>
    static readonly string[] Parts = ["sim", "ticks", "window", "builds", "start", "memory"];

    public static Command Create()
    {
        var hours = new Option<double>("--hours")
        {
            Description = "Game hours of the long run without a window, which watches the memory.",
            DefaultValueFactory = _ => 2,
        };
        var only = new Option<string?>("--only")
        {
            Description = "Measures one part alone and prints no JSON: " + string.Join(", ", Parts) + ".",
        };
        only.AcceptOnlyFromAmong(Parts);
        var command = new Command("bench", "Measures the busiest cafe headless and in the window, and prints a table and JSON.")
        {
            hours, only,
        };
        // Without --only the value is null, which Run takes as all parts.
        command.SetAction(result => Run(TimeSpan.FromHours(result.GetValue(hours)), result.GetValue(only)));
        return command;
    }

    /// <summary>The part of the benchmark that times a start from inside a process of its own.</summary>
    public static Command CreateStart()
    {
        var save = new Option<DirectoryInfo?>("--save-dir") { Description = "The save to start on." };
        var empty = new Option<bool>(StartBench.EmptyFlag) { Description = "Shows an empty window instead." };
        var command = new Command(StartBench.CommandName, "Starts and says when the first frame is shown.")
        {
            save, empty,
        };
        command.Hidden = true;
        // The save is required only when the empty flag is absent; null tells StartBench.Run to
        // show the empty window.
        command.SetAction(result =>
            StartBench.Run(result.GetValue(empty) ? null : result.GetRequiredValue(save)!.FullName));
        return command;
    }

    static int Run(TimeSpan longRun, string? only)
    {
        var table = new List<(string Figure, string Measured, string Goal)>();
        // Rounds to at most three decimals with a point whatever the system's culture, so 0.12345
        // becomes 0.123. The goal is plain text and is not checked against the figure.
        void Row(string figure, double measured, string goal, string unit = "") =>
            table.Add((figure, measured.ToString("0.###", CultureInfo.InvariantCulture) + unit, goal));
        bool Measures(string part) => only is null || only == part;

        // Declared for the whole method, because the memory part at the end plays on in the same
        // game.
        using var headless = Play.NewGame();
        var simulation = new Timings();
        // The memory part needs the busy cafe already open in this game, so --only memory runs the
        // simulation too and shows its rows.
        if (Measures("sim") || Measures("memory"))
        {
            Console.Error.WriteLine("Playing the busy cafe without a window...");
            BusyCafe.Open(headless);
            Row("bills lying at the start", BusyCafe.BillsLying(headless), "");
            simulation = HeadlessBench.Simulation(headless);
            Row("sim_ms (median headless frame)", simulation.Median, "<= 0.15");
            Row("  95th percentile", simulation.Quantile(0.95), "");
        }

        // Read only for the JSON, which is printed when no part was skipped.
        var worstTick = 0d;
        if (Measures("ticks"))
        {
            Console.Error.WriteLine("Timing a save, a build and a cafe switch...");
            var (save, firstBuild, build, change) = HeadlessBench.WorstTicks();
            Row("worst tick around a save", save, "<= 8");
            Row("worst tick around a build", build, "<= 8");
            Row("  around the first build, not yet warm", firstBuild, "<= 8");
            Row("worst tick around a cafe switch", change, "<= 8");
            // The largest of the four, so the first build counts as well: 3, 7, 5 and 4 give 7.
            worstTick = new[] { save, firstBuild, build, change }.Max();
        }

        // One save serves the idle measurement in the window part and the timed starts; it stays
        // null when neither part is asked for.
        var saved = Measures("window") || Measures("start") ? StartBench.SaveBusyCafe() : null;
        var drawn = new WindowFigures();
        if (Measures("builds"))
        {
            Console.Error.WriteLine("Drawing two builds...");
            using var window = new WindowBench();
            using var game = HeadlessBench.TwoBuildsShort(WindowBench.Options);
            // A drawn frame is slower than a played one, so what a build adds is measured against its neighbours.
            var (first, warm) = window.AroundBuilds(game);
            // With a worst frame of 14 ms and a median of 9 ms the build added 5 ms, which is
            // within the goal of 8.
            Row("worst drawn frame around a build, over the median", warm.Worst - warm.Median, "<= 8");
            Row("  around the first build drawn", first.Worst - first.Median, "<= 8");
            Row("  worst drawn frame around a build", warm.Worst, "");
            Row("  median drawn frame around a build", warm.Median, "");
        }

        if (Measures("window") && saved is not null)
        {
            Console.Error.WriteLine("Drawing the busy cafe for a game minute...");
            (double Focused, double Unfocused, double Unmapped) idle;
            // The block ends the game and then its window before the starts are timed, so neither
            // is still open beside them. The background measurement runs inside it, while both are
            // open.
            using (var window = new WindowBench())
            {
                using var game = Play.Start(WindowBench.Options);
                BusyCafe.Open(game);
                drawn = window.Run(game);
                Console.Error.WriteLine("Reading the processor time of a game in the background...");
                idle = IdleBench.Measure(saved);
            }

            Row($"draw calls with {BusyCafe.ManyBills} bills", drawn.ManyBills.DrawCalls, "<= 250");
            Row($"draw calls with {BusyCafe.FewBills} bills", drawn.FewBills.DrawCalls, "<= 250");
            Row($"triangles with {BusyCafe.ManyBills} bills", drawn.ManyBills.Triangles, "<= 150000");
            Row($"triangles with {BusyCafe.FewBills} bills", drawn.FewBills.Triangles, "<= 150000");
            // The goal moves with the machine: 20 times the median empty frame, so an empty frame
            // of 0.5 ms allows 10 ms.
            Row("frame_ms (median frame, 1280x720)", drawn.Frames.Median, $"<= {20 * drawn.EmptyFrames.Median:0.##}");
            Row("  95th percentile", drawn.Frames.Quantile(0.95), "");
            Row("empty_frame_ms", drawn.EmptyFrames.Median, "");
            Row("alloc_bytes_per_frame (mean)", drawn.AllocatedPerFrame, "<= 64");
            // The 100d keeps the division from dropping its fraction: 570 of 600 frames without
            // allocations give 95 %.
            Row("  frames that allocate nothing", 100d * drawn.Allocations.Count(bytes => bytes == 0) / drawn.Allocations.Count, ">= 95", "%");
            Row("  full collections in the minute", drawn.FullCollections, "0");
            Row("rss_mb after the minute", drawn.ResidentMegabytes, "<= 350");
            Row("cpu focused (of one core)", idle.Focused, "", "%");
            Row("cpu unfocused", idle.Unfocused, "next to none", "%");
            Row("cpu unmapped", idle.Unmapped, "next to none", "%");
        }

        if (drawn.Allocated.Count > 0)
            Console.Error.WriteLine("Sampled allocations in the minute:\n" + string.Join('\n', drawn.Allocated.Select(sample => $"{sample.Bytes,12}  {sample.Type}")));

        foreach (var cause in drawn.FullCollectionCauses)
            Console.Error.WriteLine($"A full collection: {cause}");

        // Both stay 0 when the part is skipped; the JSON reads them further down.
        var (start, emptyStart) = (0d, 0d);
        if (Measures("start") && saved is not null)
        {
            Console.Error.WriteLine("Timing starts...");
            (start, emptyStart) = StartBench.Measure(saved);
            // Four times the empty start, so an empty window in 300 ms gives a goal of 1200.
            Row("start_ms (to the first playable frame)", start, $"<= {4 * emptyStart:0}");
            Row("empty_start_ms", emptyStart, "");
        }

        // Deleted only now, since the window part and the start part are both handed this folder.
        saved?.Delete(recursive: true);
        if (Measures("memory"))
        {
            Console.Error.WriteLine($"Playing {longRun.TotalHours} game hours without a window...");
            // Goes on from the state the simulation part left behind. The first and the last
            // sample become rows of their own, so there must be at least one.
            var memory = HeadlessBench.Memory(headless, longRun);
            Row("rss_mb at the start of the long run", memory[0], "");
            Row($"rss_mb after {longRun.TotalHours} game hours", memory[^1], "level");
            Row("  highest in between", memory.Max(), "");
        }

        // The longest figure name sets the first column; Max throws on an empty table, so each
        // part has to add a row.
        var width = table.Max(row => row.Figure.Length);
        Console.WriteLine($"{"figure".PadRight(width)}  {"measured",12}  goal");
        foreach (var (figure, measured, goal) in table)
            Console.WriteLine($"{figure.PadRight(width)}  {measured,12}  {goal}");
        // Printed only after a whole run, because a skipped part would put its initial values
        // among the measured ones.
        if (only is null)
        {
            // The JSON keeps the higher count of the two cafes: 180 and 210 draw calls give 210.
            var (drawCalls, triangles) = (Math.Max(drawn.ManyBills.DrawCalls, drawn.FewBills.DrawCalls),
                Math.Max(drawn.ManyBills.Triangles, drawn.FewBills.Triangles));
            Console.WriteLine(new BenchResult(
                simulation.Median, drawn.AllocatedPerFrame, drawCalls, triangles, drawn.Frames.Median,
                drawn.EmptyFrames.Median, worstTick, start, emptyStart, drawn.ResidentMegabytes).ToJson());
        }

        return 0;
    }
}

using System.Diagnostics;

namespace Crema.Playtest;

/// <summary>
/// The processor time that the game itself takes on the busy save while its window has the focus, while another
/// window has it, and while its window is hidden away.
/// </summary>
static class IdleBench
{
    /// <summary>Seconds over which the processor time is read in each state.</summary>
    const int Span = 10;

    /// <summary>Seconds for the game to start and for a state to settle in.</summary>
    const int Settling = 3;

    /// <summary>The kernel counts processor time in these.</summary>
    const double TicksPerSecond = 100;

    /// <summary>Shares of one core, in percent, while focused, while this tool's window has the focus, and while unmapped.</summary>
    public static (double Focused, double Unfocused, double Unmapped) Measure(DirectoryInfo save)
    {
        var game = Path.Combine(AppContext.BaseDirectory, "crema.dll");
        var copy = Directory.CreateTempSubdirectory("crema-bench");
        File.Copy(Path.Combine(save.FullName, SaveFile.FileName), Path.Combine(copy.FullName, SaveFile.FileName));
        var start = new ProcessStartInfo("dotnet", [game, "--save-dir", copy.FullName, "--size", WindowBench.Size.ToString()]);
        StartBench.Unprofiled(start);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("Cannot start the game.");
        try
        {
            var window = WindowOf(process);
            using var self = Process.GetCurrentProcess();
            var otherWindow = WindowOf(self);
            Thread.Sleep(TimeSpan.FromSeconds(Settling * 3));
            XDo($"windowfocus --sync {window}");
            var focused = Usage(process);
            XDo($"windowfocus --sync {otherWindow}");
            var unfocused = Usage(process);
            XDo($"windowunmap --sync {window}");
            var unmapped = Usage(process);
            return (focused, unfocused, unmapped);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            copy.Delete(recursive: true);
        }
    }

    static string WindowOf(Process process)
    {
        for (var tries = 0; tries < 100; tries++)
        {
            var found = XDo($"search --onlyvisible --pid {process.Id}").Split('\n', StringSplitOptions.RemoveEmptyEntries);
            if (found is [.., var last])
                return last;
            Thread.Sleep(200);
        }

        throw new TimeoutException("The game's window never showed.");
    }

    static double Usage(Process process)
    {
        Thread.Sleep(TimeSpan.FromSeconds(Settling));
        var before = Ticks(process);
        Thread.Sleep(TimeSpan.FromSeconds(Span));
        return (Ticks(process) - before) / TicksPerSecond / Span * 100;
    }

    /// <summary>User and system time from the kernel's line for the process, fields 14 and 15 after the name.</summary>
    static long Ticks(Process process)
    {
        var line = File.ReadAllText($"/proc/{process.Id}/stat");
        var fields = line[(line.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11]) + long.Parse(fields[12]);
    }

    static string XDo(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments.Split(' ')) { RedirectStandardOutput = true };
        using var tool = Process.Start(start) ?? throw new InvalidOperationException("Cannot run xdotool.");
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }
}

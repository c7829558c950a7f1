using System.Diagnostics;

namespace Crema.Tests;

/// <summary>The game or the probe as a process of its own, with a save folder of its own.</summary>
public sealed class RunningGame : IDisposable
{
    public const string Program = "crema.dll";

    /// <summary>Only a guard against a hang; no test measures time.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly DirectoryInfo folder;
    readonly bool ownsFolder;
    readonly Process process;
    readonly Task<string> errors;
    readonly Task<string> output;

    public RunningGame(string program, VirtualDisplay? display, params string[] options)
        : this(program, display, (DirectoryInfo?)null, options)
    {
    }

    /// <param name="keptFolder">A folder that outlives this run, so that the game can be started on it again.</param>
    public RunningGame(string program, VirtualDisplay? display, DirectoryInfo? keptFolder, params string[] options)
    {
        ownsFolder = keptFolder is null;
        folder = keptFolder ?? Directory.CreateTempSubdirectory("crema-save");
        string[] saveFolder = options.Contains("--save-dir") ? [] : ["--save-dir", folder.FullName];
        string[] size = display is null ? [] : ["--size", $"{VirtualDisplay.Width}x{VirtualDisplay.Height}"];
        var path = Path.Combine(AppContext.BaseDirectory, program);
        process = new Process { StartInfo = new("dotnet", [path, .. saveFolder, .. size, .. options]) };
        process.StartInfo.RedirectStandardOutput = process.StartInfo.RedirectStandardError = true;
        process.StartInfo.Environment["DISPLAY"] = display?.Name;
        process.Start();
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    public string SaveFolder => folder.FullName;

    public bool HasExited => process.HasExited;

    public string LogPath => Path.Combine(folder.FullName, "crema.log");

    public string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    public static void Signal(Process target, string signal) =>
        Process.Start("sh", ["-c", $"kill -s {signal} {target.Id}"]).WaitForExit();

    /// <param name="patience">For what the game only does after minutes of play.</param>
    public void Until(Func<bool> condition, TimeSpan? patience = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited || waited.Elapsed > (patience ?? Patience))
                Assert.Fail($"It never happened.\n{Log}{(process.HasExited ? errors.Result : "")}");
        }
    }

    public void UntilLogged(string text, TimeSpan? patience = null) => Until(() => Log.Contains(text), patience);

    /// <summary>Waits for the end, after sending a signal if one is named.</summary>
    public (int ExitCode, string Terminal) End(string? signal = null)
    {
        if (signal is not null)
            Signal(process, signal);
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, output.Result + errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        if (ownsFolder)
            folder.Delete(recursive: true);
    }
}

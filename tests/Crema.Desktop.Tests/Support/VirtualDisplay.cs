using System.Buffers.Binary;
using System.Diagnostics;

namespace Crema.Tests;

/// <summary>An X server of the test's own, with a mouse and keys to work and a screen to read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 640, Height = 360;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("crema-display");
    readonly Process server;

    public VirtualDisplay()
    {
        server = new Process { StartInfo = new("Xvfb") };
        server.StartInfo.RedirectStandardOutput = server.StartInfo.RedirectStandardError = true;
        server.StartInfo.Arguments = $"-displayfd 1 -noreset -screen 0 {Width}x{Height}x24 -fbdir \"{folder}\"";
        server.Start();
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>Runs xdotool commands.</summary>
    public void Send(string commands) => Assert.True(TrySend(commands), $"xdotool {commands} failed.");

    /// <summary>Runs xdotool commands; false when they fail.</summary>
    public bool TrySend(string commands)
    {
        using var tool = new Process { StartInfo = new("xdotool", commands) { Environment = { ["DISPLAY"] = Name } } };
        tool.StartInfo.RedirectStandardError = true;
        tool.Start();
        tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0;
    }

    /// <summary>The screen row by row from the top.</summary>
    public Color[] Capture()
    {
        // The server keeps its screen as a window dump, which ends with the pixels.
        var pixels = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"))[^(Width * Height * 4)..];
        return [.. pixels.Chunk(4).Select(pixel => Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(pixel)))];
    }

    public Color ColorAt(int x, int y) => Capture()[y * Width + x];

    public void Dispose()
    {
        RunningGame.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}

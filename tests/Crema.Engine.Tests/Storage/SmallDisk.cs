using System.Diagnostics;

namespace Crema.Tests;

/// <summary>A file system of a few megabytes of the test's own, which can be filled and made read-only.</summary>
/// <remarks>Mounting needs a right that only some machines give; elsewhere <see cref="TryMount"/> says no.</remarks>
public sealed class SmallDisk : IDisposable
{
    const string Size = "2m";

    SmallDisk(string folder) => Folder = folder;

    public string Folder { get; }

    string Filler => Path.Combine(Folder, "filler");

    public static SmallDisk? TryMount()
    {
        var folder = Directory.CreateTempSubdirectory("crema-disk").FullName;
        if (OperatingSystem.IsLinux() && Run($"mount -t tmpfs -o size={Size} tmpfs {folder}"))
            return new SmallDisk(folder);
        Directory.Delete(folder);
        return null;
    }

    public void Fill() => Run($"dd if=/dev/zero of={Filler} bs=64k count=64");

    public void Free() => File.Delete(Filler);

    public void MakeReadOnly(bool isReadOnly) => Run($"mount -o remount,{(isReadOnly ? "ro" : "rw")} {Folder}");

    public void Dispose()
    {
        Run($"umount {Folder}");
        Directory.Delete(Folder, recursive: true);
    }

    static bool Run(string command)
    {
        using var shell = Process.Start(new ProcessStartInfo("sh", ["-c", command + " 2>/dev/null"]))!;
        shell.WaitForExit();
        return shell.ExitCode == 0;
    }
}

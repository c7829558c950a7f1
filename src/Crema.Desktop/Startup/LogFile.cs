using System.Globalization;

namespace Crema.Desktop;

/// <summary>The log in the save folder. When it is full it takes the place of the one before.</summary>
internal sealed class LogFile(string folder, long largestSize = 512 * 1024)
{
    readonly Lock gate = new();

    public string Path { get; } = System.IO.Path.GetFullPath(System.IO.Path.Combine(folder, "crema.log"));

    public void Write(LogLevel level, string message)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:s} {level}: {message}\n");
        lock (gate)
        {
            try
            {
                if (new FileInfo(Path) is { Exists: true } file && file.Length + line.Length > largestSize)
                    file.MoveTo(Path + ".old", overwrite: true);
                File.AppendAllText(Path, line);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // Play goes on when the disk is full, and the save tells the player about it.
            }
        }
    }
}

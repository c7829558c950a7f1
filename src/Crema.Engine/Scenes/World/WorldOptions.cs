namespace Crema.Scenes;

/// <summary>All that a world is given from outside. The defaults suit a test: no disk, no wall clock.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; } = 1;

    public SaveData Save { get; init; } = new();

    /// <summary>The folder that text resources are read from.</summary>
    public string DataFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "data");

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>The device's language as a tag such as "en", "pt-BR" or "zh-Hant".</summary>
    public string Language { get; init; } = "en";

    public int MemoryMegabytes { get; init; } = 8192;

    /// <summary>The local date at the first frame; it then moves with the frames.</summary>
    public DateTime StartDate { get; init; } = new(2025, 6, 2, 9, 0, 0);

    /// <summary>Replaces <see cref="StartDate"/> with the device's own calendar.</summary>
    public Func<DateTime>? WallClock { get; init; }

    public Action<LogLevel, string>? LogSink { get; init; }

    /// <summary>Whether an exception in a routine fails the frame, instead of ending only that routine.</summary>
    public bool FailFast { get; init; } = true;

    public IAudioOutput? Audio { get; init; }
}

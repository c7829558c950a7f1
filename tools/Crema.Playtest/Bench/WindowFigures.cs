namespace Crema.Playtest;

/// <summary>What a minute in the window measured.</summary>
sealed class WindowFigures
{
    public (int DrawCalls, int Triangles) ManyBills { get; set; }

    public (int DrawCalls, int Triangles) FewBills { get; set; }

    /// <summary>Milliseconds of playing and drawing a frame.</summary>
    public Timings Frames { get; } = new();

    /// <summary>Milliseconds of clearing and showing a frame.</summary>
    public Timings EmptyFrames { get; } = new();

    /// <summary>Bytes allocated on the game's thread in each frame.</summary>
    public List<long> Allocations { get; } = [];

    /// <summary>Bytes allocated on all threads, divided among the frames.</summary>
    public double AllocatedPerFrame { get; set; }

    /// <summary>The types that were allocated most, with the bytes that the runtime's samples stand for.</summary>
    public List<(string Type, long Bytes)> Allocated { get; } = [];

    public int FullCollections { get; set; }

    /// <summary>What the runtime gave as the reason for each full collection.</summary>
    public List<string> FullCollectionCauses { get; } = [];

    public double ResidentMegabytes { get; set; }

    /// <summary>Makes room for the frames to come, so that measuring them allocates nothing.</summary>
    public void Reserve(int frames, int emptyFrames)
    {
        Frames.Reserve(frames);
        EmptyFrames.Reserve(emptyFrames);
        Allocations.Capacity = frames;
    }
}

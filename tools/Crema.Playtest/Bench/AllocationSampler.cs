using System.Diagnostics.Tracing;

namespace Crema.Playtest;

/// <summary>
/// Which types the runtime sees allocated, from the sample that it reports after each hundred kilobytes or so: a
/// profile of allocations that needs no tool outside the process.
/// </summary>
sealed class AllocationSampler : EventListener
{
    const string Runtime = "Microsoft-Windows-DotNETRuntime";
    const EventKeywords GarbageCollection = (EventKeywords)0x1;

    readonly Dictionary<string, long> bytes = [];
    bool isListening;

    /// <summary>Why each full collection started, in the runtime's words.</summary>
    public List<string> FullCollections { get; } = [];

    /// <summary>The types that were sampled most, with the bytes that their samples stand for.</summary>
    public IEnumerable<(string Type, long Bytes)> Top(int count)
    {
        lock (bytes)
            return [.. bytes.OrderByDescending(pair => pair.Value).Take(count).Select(pair => (pair.Key, pair.Value))];
    }

    public void Start() => isListening = true;

    public void Stop() => isListening = false;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == Runtime)
            EnableEvents(source, EventLevel.Verbose, GarbageCollection);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (!isListening || written.PayloadNames is not { } names)
            return;
        if (written.EventName?.StartsWith("GCStart", StringComparison.Ordinal) == true
            && Convert.ToInt32(written.Payload?[names.IndexOf("Depth")]) == 2)
        {
            lock (bytes)
                FullCollections.Add($"reason {written.Payload?[names.IndexOf("Reason")]}, type {written.Payload?[names.IndexOf("Type")]}");
        }

        if (written.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) != true)
            return;
        var type = written.Payload?[names.IndexOf("TypeName")] as string ?? "?";
        var amount = Convert.ToInt64(written.Payload?[names.IndexOf("AllocationAmount")]);
        lock (bytes)
            bytes[type] = bytes.GetValueOrDefault(type) + amount;
    }
}

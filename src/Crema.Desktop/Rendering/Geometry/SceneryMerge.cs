namespace Crema.Desktop;

/// <summary>One merge of the still scenery: what went into it, its triangles in drawing order, and their buffers.</summary>
/// <param name="room">
/// The lists that merging works in. A merge needs them only until it is uploaded, and one is made at a time, so all
/// merges can share them: merging again after a build then allocates nothing.
/// </param>
internal sealed class SceneryMerge(FrameStats stats, SceneryMerge.WorkRoom room) : IDisposable
{
    readonly GpuGeometry geometry = new(stats, changesEveryFrame: false);
    readonly ChunkedTriangles seen = new();
    readonly ChunkedTriangles casting = new();
    readonly Dictionary<MeshRenderer, Placement> members = [];

    /// <summary>Takes down all still scenery as it stands now. The world is read here and nowhere else.</summary>
    public void Gather()
    {
        members.Clear();
        foreach (var renderer in MeshRenderer.Live)
        {
            if (StillScenery.Takes(renderer))
                members[renderer] = Placement.Of(renderer);
        }
    }

    /// <summary>Merges what was gathered. It needs nothing else, so it may run on another thread.</summary>
    public void Merge(View view)
    {
        var (batch, ordered) = (room.Batch, room.Ordered);
        batch.Clear();
        foreach (var placed in members.Values)
            batch.Add(placed, view, isSeen: true, placed.Material.CastsShadow);

        ordered.Clear();
        seen.Arrange(batch, batch.Seen.Items, ordered, room.Sorting);
        casting.Arrange(batch, batch.Casting.Items, ordered, room.Sorting);
    }

    /// <summary>Sends the latest merge to the graphics card; the working room is free for the next one after it.</summary>
    public void Upload()
    {
        geometry.Upload(room.Batch.Vertices.Items);
        geometry.Upload(room.Ordered.Items);
    }

    /// <summary>Makes room for as much as another merge holds, so that merging as much again allocates nothing.</summary>
    public void ReserveLike(SceneryMerge other)
    {
        members.EnsureCapacity(other.members.Count);
        seen.ReserveLike(other.seen);
        casting.ReserveLike(other.casting);
    }

    /// <summary>Whether a renderer is drawn by this merge with the look that it has now.</summary>
    public bool Holds(MeshRenderer renderer) =>
        members.TryGetValue(renderer, out var placed) && placed.Mesh == renderer.Mesh && placed.Material == renderer.Material;

    /// <summary>The room taken by whatever one merge draws and the other does not, or draws otherwise.</summary>
    public Bounds? ChangedFrom(SceneryMerge before)
    {
        Bounds? changed = null;
        void Include(in Bounds bounds) =>
            changed = changed is { } known ? known.Including(bounds.Min).Including(bounds.Max) : bounds;

        foreach (var (renderer, placed) in members)
        {
            var had = before.members.TryGetValue(renderer, out var old);
            if (had && old == placed)
                continue;

            Include(placed.Bounds);
            if (had)
                Include(old.Bounds);
        }

        foreach (var (renderer, old) in before.members)
        {
            if (!members.ContainsKey(renderer))
                Include(old.Bounds);
        }

        return changed;
    }

    public void Draw(in Matrix4x4 toClipSpace) => seen.Draw(geometry, toClipSpace);

    public void DrawCasters(in Matrix4x4 toClipSpace) => casting.Draw(geometry, toClipSpace);

    public void Dispose() => geometry.Dispose();

    public sealed class WorkRoom
    {
        public MeshBatch Batch { get; } = new();

        public Scratch<Triangle> Ordered { get; } = new();

        public ChunkedTriangles.Sorting Sorting { get; } = new();
    }
}

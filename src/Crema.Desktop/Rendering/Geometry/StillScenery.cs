namespace Crema.Desktop;

/// <summary>Everything that has promised not to move, merged once and kept on the graphics card.</summary>
internal sealed class StillScenery(FrameStats stats) : IDisposable
{
    const float SmallestTurn = 1e-4f;

    readonly GpuGeometry geometry = new(stats, changesEveryFrame: false);
    readonly MeshBatch batch = new();
    readonly Scratch<Triangle> ordered = new();
    readonly ChunkedTriangles seen = new();
    readonly ChunkedTriangles casting = new();
    (World? World, int Revision, Vector3 Forward, Vector3 Sunlight) mergedFor;

    /// <summary>What is transparent has to be sorted each frame, even when it stands still.</summary>
    public static bool Takes(MeshRenderer renderer) => renderer.IsStatic && !renderer.Material.IsTransparent;

    /// <summary>Merges the scenery again if it has changed, and says whether it had.</summary>
    public bool Refresh(in View view)
    {
        if (mergedFor.World == World.Current
            && mergedFor.Revision == MeshRenderer.StaticRevision
            && Vector3.Distance(mergedFor.Forward, view.Forward) < SmallestTurn
            && mergedFor.Sunlight == view.Sunlight)
            return false;

        mergedFor = (World.Current, MeshRenderer.StaticRevision, view.Forward, view.Sunlight);
        Merge(view);
        return true;
    }

    public void Draw(in View view) => seen.Draw(geometry, view.Culling);

    public void DrawCasters(in Matrix4x4 toClipSpace) => casting.Draw(geometry, toClipSpace);

    public void Dispose() => geometry.Dispose();

    void Merge(in View view)
    {
        batch.Clear();
        foreach (var renderer in MeshRenderer.Live)
        {
            if (Takes(renderer))
                batch.Add(Placement.Of(renderer), view, isSeen: true, renderer.Material.CastsShadow);
        }

        ordered.Clear();
        seen.Arrange(batch, batch.Seen.Items, ordered);
        casting.Arrange(batch, batch.Casting.Items, ordered);
        geometry.Upload(batch.Vertices.Items);
        geometry.Upload(ordered.Items);
    }
}

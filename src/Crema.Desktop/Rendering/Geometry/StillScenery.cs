namespace Crema.Desktop;

/// <summary>
/// Everything that has promised not to move, merged and kept on the graphics card. When only the scenery changes, as at
/// a build, the new merge is made on another thread while the old one is still drawn; what it lacks is drawn with the
/// moving things meanwhile, so nothing waits or pops.
/// </summary>
internal sealed class StillScenery : IDisposable
{
    const float SmallestTurn = 1e-4f;

    SceneryMerge shown, next;
    Task? merging;
    Key shownFor, nextFor;

    public StillScenery(FrameStats stats)
    {
        var room = new SceneryMerge.WorkRoom();
        (shown, next) = (new(stats, room), new(stats, room));
    }

    /// <summary>What is transparent has to be sorted each frame, even when it stands still.</summary>
    public static bool Takes(MeshRenderer renderer) => renderer.IsStatic && !renderer.Material.IsTransparent;

    /// <summary>Whether a renderer is drawn here; the moving things draw the rest.</summary>
    public bool Draws(MeshRenderer renderer) => Takes(renderer) && (merging is null || shown.Holds(renderer));

    /// <summary>
    /// Puts a finished merge in place and starts one if the scenery has changed since. Call it before the moving
    /// things are gathered, so that they know what is not drawn here.
    /// </summary>
    public SceneryChange Refresh(in View view)
    {
        var change = merging is { IsCompleted: true } ? Land() : default;
        var wanted = new Key(World.Current, MeshRenderer.StaticRevision, view.Forward, view.Sunlight);
        if (shownFor.Matches(wanted))
            return change;

        if (shownFor.SeesAs(wanted))
        {
            if (merging is null)
                Start(wanted, view);
            return change;
        }

        // A new cafe or a new angle changes every triangle, and nothing could stand in for them meanwhile.
        merging?.Wait();
        merging = null;
        shown.Gather();
        shown.Merge(view);
        shown.Upload();
        next.ReserveLike(shown);
        shownFor = wanted;
        return SceneryChange.Everywhere;
    }

    public void Draw(in View view) => shown.Draw(view.Culling);

    public void DrawCasters(in Matrix4x4 toClipSpace) => shown.DrawCasters(toClipSpace);

    public void Dispose()
    {
        merging?.Wait();
        shown.Dispose();
        next.Dispose();
    }

    void Start(Key wanted, View view)
    {
        var merge = next;
        merge.Gather();
        nextFor = wanted;
        merging = Task.Run(() => merge.Merge(view));
    }

    SceneryChange Land()
    {
        merging!.GetAwaiter().GetResult();
        merging = null;
        next.Upload();
        var changed = next.ChangedFrom(shown);
        (shown, next, shownFor) = (next, shown, nextFor);
        return changed is { } where ? SceneryChange.Within(where) : default;
    }

    readonly record struct Key(World? World, int Revision, Vector3 Forward, Vector3 Sunlight)
    {
        public bool Matches(in Key other) => Revision == other.Revision && SeesAs(other);

        /// <summary>The same world from the same angle under the same sun, whatever has been built meanwhile.</summary>
        public bool SeesAs(in Key other) =>
            World is not null && World == other.World
            && Vector3.Distance(Forward, other.Forward) < SmallestTurn && Sunlight == other.Sunlight;
    }
}

/// <summary>What the still scenery's latest refresh changed, for the light maps to bake again.</summary>
internal readonly record struct SceneryChange(bool IsEverywhere, Bounds? Room)
{
    public static SceneryChange Everywhere => new(true, null);

    public bool IsNone => !IsEverywhere && Room is null;

    public static SceneryChange Within(in Bounds room) => new(false, room);
}

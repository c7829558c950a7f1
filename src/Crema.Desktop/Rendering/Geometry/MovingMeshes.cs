/*
 * Merges what the still scenery does not draw into one batch, then draws parts of it. Gather has
 * to run first in a frame: it fills the batch and uploads the vertices, and the three draw methods
 * send only their own triangles against them. Seen triangles lie in one list, solid ones before
 * solidTriangles and transparent ones from there on.
 */
namespace Crema.Desktop;

/// <summary>Figures, items and particles: all that is in view is merged anew each frame.</summary>
internal sealed class MovingMeshes(FrameStats stats) : IDisposable
{
    // A few times what the busiest cafe has moving at once: growing later would allocate in the thick of play.
    const int MostTriangles = 32 * 1024;
    const int MostVertices = 2 * MostTriangles;

    readonly GpuGeometry geometry = new(stats, changesEveryFrame: true);
    readonly MeshBatch batch = new MeshBatch().WithRoom(MostVertices, MostTriangles);
    readonly Scratch<(float Depth, int Order, Placement Placed)> transparent = new();
    int solidTriangles;

    public void Gather(in View view, StillScenery scenery, ContactShades shades)
    {
        batch.Clear();
        transparent.Clear();
        shades.Clear();

        // Piles grow upwards, so the newest first leaves the fewest pixels to be shaded twice.
        var renderers = MeshRenderer.Live;
        for (var i = renderers.Length - 1; i >= 0; i--)
        {
            if (!scenery.Draws(renderers[i]))
                Add(Placement.Of(renderers[i]), view, shades);
        }

        foreach (var system in ParticleSystem.Live)
            AddParticles(system, view, shades);

        // Has to be taken before the transparent triangles are appended, as it marks where they
        // begin.
        solidTriangles = batch.Seen.Count;
        AddTransparentFarthestFirst(view);
        // Waits until everything is added, because all three draws index these same vertices.
        geometry.Upload(batch.Vertices.Items);
    }

    public void DrawCasters() => geometry.UploadAndDraw(batch.Casting.Items);

    public void DrawSolid() => geometry.UploadAndDraw(batch.Seen.Items[..solidTriangles]);

    public void DrawTransparent() => geometry.UploadAndDraw(batch.Seen.Items[solidTriangles..]);

    public void Dispose() => geometry.Dispose();

    void AddParticles(ParticleSystem system, in View view, ContactShades shades)
    {
        // One reading of the clock poses all of a system's particles at the same moment.
        var (style, now) = (system.Style, Time.Now);
        foreach (ref readonly var particle in system.Particles)
        {
            var tint = style.Material.Tint * particle.Color;
            Add(new Placement(style.Mesh, style.Material, tint, particle.MatrixAt(now, style)), view, shades);
        }
    }

    void Add(in Placement placed, in View view, ContactShades shades)
    {
        var bounds = placed.Bounds;
        var isSeen = view.Shows(bounds);
        // Something out of view may still throw its shadow into it.
        var casts = placed.Material.CastsShadow && (isSeen || view.ShowsShadowOf(bounds));
        // What is seen and transparent waits to be sorted, its shadow triangles with it. If only
        // its shadow is in view, it goes straight into the batch, since order does not matter
        // there.
        if (isSeen && placed.Material.IsTransparent)
            transparent.Add((Vector3.Dot(bounds.Center, view.Forward), transparent.Count, placed));
        else if (isSeen || casts)
            batch.Add(placed, view, isSeen, casts);

        if (casts)
            shades.Add(placed, bounds);
    }

    void AddTransparentFarthestFirst(in View view)
    {
        // Comparing b with a sorts downwards. At equal depth the last gathered comes first, so
        // older renderers are drawn before newer ones: (5, 0), (9, 1), (5, 2) become (9, 1), (5,
        // 2), (5, 0).
        transparent.Items.Sort(static (a, b) => (b.Depth, b.Order).CompareTo((a.Depth, a.Order)));
        foreach (ref readonly var entry in transparent.Items)
            batch.Add(entry.Placed, view, isSeen: true, entry.Placed.Material.CastsShadow);
    }
}

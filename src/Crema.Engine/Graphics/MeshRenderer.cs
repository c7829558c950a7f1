namespace Crema.Graphics;

/// <summary>Draws a mesh at its object's placement.</summary>
public sealed class MeshRenderer : Tracked<MeshRenderer>
{
    public required Mesh Mesh
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    }

    public Material Material
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    } = Material.Default;

    /// <summary>A promise that the object never moves while it is shown, which lets it be merged with others.</summary>
    public bool IsStatic { get; init; }

    /// <summary>Rises whenever still scenery appears, goes or changes its look.</summary>
    public static int StaticRevision => World.Slot<Scenery>().Revision;

    protected override void OnEnable()
    {
        base.OnEnable();
        NoteChange();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsStatic)
            World.Slot<Scenery>().Revision++;
    }

    void NoteChange()
    {
        if (IsStatic && IsLive)
            World.Slot<Scenery>().Revision++;
    }

    sealed class Scenery
    {
        public int Revision { get; set; }
    }
}

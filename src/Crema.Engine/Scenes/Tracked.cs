namespace Crema.Scenes;

/// <summary>A component whose live instances are listed, for the system that draws or steps them all.</summary>
public abstract class Tracked<T> : Component where T : Tracked<T>
{
    int index;

    protected Tracked() => Ticking = false;

    /// <summary>The live instances in the current world. The span is void once one is enabled or disabled.</summary>
    public static ReadOnlySpan<T> Live => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Instances);

    static List<T> Instances => World.Slot<List<T>>();

    protected override void OnEnable()
    {
        var instances = Instances;
        index = instances.Count;
        instances.Add((T)this);
    }

    protected override void OnDisable()
    {
        var instances = Instances;
        Tracked<T> last = instances[index] = instances[^1];
        last.index = index;
        instances.RemoveAt(instances.Count - 1);
    }
}

/*
 * Instance returns the manager remembered in the world's slot, or finds one in the scene, or
 * creates it. Creation runs OnCreate, which initialises the back end.
 */
namespace Oriel.Extend;

/// <summary>A manager on a host object of its own name, which is where the channel sends its answers.</summary>
public abstract class MonoSingleton<T, V>(V backEnd) : Component
    where T : MonoSingleton<T, V>, new()
    where V : BackEnd
{
    public static T Instance
    {
        get
        {
            var holder = World.Slot<Holder>();
            // A destroyed manager is replaced on the next access.
            return holder.Manager is { IsDestroyed: false } manager ? manager : holder.Manager = FindOrCreate();
        }
    }

    public static string mTag => typeof(T).Name.Replace("Manager", "");

    public V mInterface => backEnd;

    public virtual void init() => backEnd.init();

    protected override void OnCreate() => init();

    static T FindOrCreate()
    {
        var scene = World.Current.Scene;
        var existing = scene.FindAll<T>().ToList();
        if (existing.Count > 1)
            Log.Error("More than 1!");
        // With several in the scene, the first is used after the error is logged.
        if (existing.Count > 0)
            return existing[0];

        // The host object must carry the type's name, since the channel addresses its answers by
        // it.
        var name = typeof(T).Name;
        Log.Info("Instance Name: " + name);
        return (scene.Find(name) ?? new SceneObject(name)).Add(new T());
    }

    sealed class Holder
    {
        public T? Manager { get; set; }
    }
}

namespace Crema.Core;

/// <summary>A manager of which the scene holds one. It is found on first use and never created from here.</summary>
public abstract class Singleton<T> : GameComponent where T : Singleton<T>
{
    /// <summary>The manager, for the readers that cannot work without it.</summary>
    public static T Instance
    {
        get => Find() ?? throw new InvalidOperationException($"The scene has no active {typeof(T).Name}.");
        internal set => World.Slot<Holder>().Manager = value;
    }

    /// <summary>The manager, or nothing while the scene has no active one.</summary>
    public static T? Find()
    {
        var holder = World.Slot<Holder>();
        if (holder.Manager is not { IsDestroyed: false })
            holder.Manager = World.Current.Scene.Find<T>();
        return holder.Manager;
    }

    sealed class Holder
    {
        public T? Manager { get; set; }
    }
}

namespace Crema.Actors;

/// <summary>A behaviour of a character. It holds no data, so one object serves every character of the kind.</summary>
public abstract class State<T>
{
    public virtual void Enter(T entity) { }

    /// <summary>Runs every frame while the state is current.</summary>
    public virtual void Excute(T entity) { }

    public virtual void Exit(T entity) { }
}

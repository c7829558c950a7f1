namespace Crema.Scenes;

/// <summary>A behaviour on a scene object. It is live while it is enabled and its object is active.</summary>
public abstract partial class Component : Entity
{
    SceneObject? owner;
    bool isCreated;

    /// <summary>The object that carries this component, and so its transform.</summary>
    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");

    public World World => Object.World;

    public bool IsLive { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (owner is not null)
                RefreshLiveness();
        }
    } = true;

    /// <summary>Lower runs first, in every step. Equal orders run in the order in which they became live.</summary>
    public virtual int ExecutionOrder => 0;

    /// <summary>Whether the per-frame step runs. A component with nothing to do turns it off and costs nothing.</summary>
    protected internal bool Ticking
    {
        get;
        set
        {
            field = value;
            if (value && IsLive)
                World.Scene.Schedule(this);
        }
    } = true;

    internal bool HasStarted { get; set; }

    internal bool IsScheduled { get; set; }

    /// <summary>The creation step: once, when the object is first active in the hierarchy.</summary>
    protected virtual void OnCreate() { }

    /// <summary>The enabling step: each time the component becomes live.</summary>
    protected virtual void OnEnable() { }

    /// <summary>The start step: once, before the first frame.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>The per-frame step. Components that don't override it leave the schedule on their first frame.</summary>
    protected internal virtual void OnUpdate() => Ticking = false;

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>A body entered a trigger volume on this object.</summary>
    protected internal virtual void OnTriggerEnter(SceneObject other) { }

    /// <summary>A body left a trigger volume on this object.</summary>
    protected internal virtual void OnTriggerExit(SceneObject other) { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    protected internal virtual void OnQuit() { }

    internal void AttachTo(SceneObject sceneObject)
    {
        owner = sceneObject;
        RefreshLiveness();
    }

    internal void RefreshLiveness()
    {
        if (!Object.ActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!isCreated)
        {
            isCreated = true;
            OnCreate();
        }

        var shouldBeLive = Enabled && Object.ActiveInHierarchy;
        if (shouldBeLive == IsLive)
            return;

        IsLive = shouldBeLive;
        if (IsLive)
        {
            World.Scene.Admit(this);
            OnEnable();
        }
        else
        {
            OnDisable();
        }
    }

    internal void Destroy()
    {
        IsDestroyed = true;
        this.KillTweens();
        if (isCreated)
            OnDestroy();
    }
}

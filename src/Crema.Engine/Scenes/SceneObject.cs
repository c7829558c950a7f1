namespace Crema.Scenes;

/// <summary>A named, placed node of the scene that carries components and children.</summary>
public partial class SceneObject : Entity
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    public SceneObject(string name, SceneObject? parent = null, bool active = true)
    {
        Name = name;
        World = World.Current;
        ActiveSelf = active;
        Link(parent);
        ActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }

    public int Layer { get; set; }

    public World World { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    internal int RootIndex { get; set; }

    /// <summary>Makes an empty child at a local position, turned by <paramref name="yaw"/> degrees.</summary>
    public SceneObject AddChild(string name, Vector3 position = default, float yaw = 0, bool active = true) =>
        new(name, this, active) { LocalPosition = position, LocalRotation = Rotations.Yaw(yaw) };

    /// <summary>Makes room for so many children, for an object that stacks things up, so that stacking makes nothing.</summary>
    public SceneObject Holding(int children)
    {
        this.children.EnsureCapacity(children);
        return this;
    }

    /// <summary>Attaches a component; on an active object its creation and enabling steps run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The component of a type that the object was built with.</summary>
    public T Require<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Parent?.GetComponentInParent<T>();

    /// <summary>The first match on this object or, depth first, below it, hidden objects included.</summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        var match = GetComponent<T>();
        for (var i = 0; match is null && i < children.Count; i++)
            match = children[i].GetComponentInChildren<T>();
        return match;
    }

    /// <summary>This object and all below it, depth first. Allocates: not for per-frame use.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent)
            return;

        var placement = keepWorldPlacement ? (Position, Rotation, Scale: WorldScale) : default;
        Unlink();
        Link(parent);
        MarkMoved();
        OnParentChanged();
        if (keepWorldPlacement)
            SetWorldPlacement(placement.Position, placement.Rotation, placement.Scale);
        RefreshActivity();
    }

    /// <summary>Moves this object behind its siblings, so that on a canvas it is drawn over them.</summary>
    public void SetAsLastSibling()
    {
        var parent = Parent;
        Unlink();
        Link(parent);
    }

    public void SetAsFirstSibling()
    {
        Parent?.children.Remove(this);
        Parent?.children.Insert(0, this);
    }

    /// <summary>Hands a message to every receiver on this object.</summary>
    public void SendMessage(string message, string argument = "")
    {
        for (var i = 0; i < components.Count; i++)
            (components[i] as IMessageReceiver)?.Receive(message, argument);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private protected virtual void OnParentChanged() { }

    void Link(SceneObject? parent)
    {
        Parent = parent;
        if (parent is null)
            World.Scene.AddRoot(this);
        else
            parent.children.Add(this);
    }

    // Stacks and piles give up their newest child first, so the search starts at the end.
    void Unlink()
    {
        if (Parent is null)
            World.Scene.RemoveRoot(this);
        else
            Parent.children.RemoveAt(Parent.children.LastIndexOf(this));
    }
}

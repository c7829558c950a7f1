/*
 * Keeps the root objects and takes live components through their steps. Admit queues a component
 * for its start step and, if it ticks, passes it to Schedule, which puts it in arriving;
 * RunFrameSteps runs the start steps, merges arriving into ticking and then updates that list.
 * IsScheduled marks a component held in either of those two lists, so that it is not added twice.
 * Affected is shared with activity changes as a stack: each user works above the count it found
 * and cuts back to it.
 */
namespace Crema.Scenes;

/// <summary>The objects of a world, and the schedule of their start and per-frame steps.</summary>
public sealed class Scene
{
    readonly List<SceneObject> roots = [];
    readonly List<Component> starting = [];
    readonly List<Component> arriving = [];
    readonly List<Component> ticking = [];

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Scratch stack of the components that a change of activity reaches.</summary>
    internal List<Component> Affected { get; } = [];

    /// <summary>Every active object. Allocates: not for per-frame use.</summary>
    public IEnumerable<SceneObject> ActiveObjects() => roots
        .Where(root => root.ActiveInHierarchy)
        .SelectMany(root => root.SelfAndDescendants())
        .Where(found => found.ActiveInHierarchy);

    /// <summary>The components of a type on active objects. Allocates: not for per-frame use.</summary>
    public IEnumerable<T> FindAll<T>() => ActiveObjects().SelectMany(found => found.Components).OfType<T>();

    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(found => found.Name == name);

    internal void AddRoot(SceneObject root)
    {
        root.RootIndex = roots.Count;
        roots.Add(root);
    }

    internal void RemoveRoot(SceneObject root)
    {
        // The last root fills the gap, which saves a search but changes the order: removing A from
        // A, B, C leaves C, B.
        var last = roots[root.RootIndex] = roots[^1];
        last.RootIndex = root.RootIndex;
        roots.RemoveAt(roots.Count - 1);
    }

    internal void Admit(Component component)
    {
        if (!component.HasStarted)
            InsertInOrder(starting, component);
        if (component.Ticking)
            Schedule(component);
    }

    internal void Schedule(Component component)
    {
        if (component.IsScheduled)
            return;

        component.IsScheduled = true;
        arriving.Add(component);
    }

    // A start step can bring more components to life; they too start before this frame's per-frame steps.
    internal void RunStartSteps()
    {
        while (starting.Count > 0)
        {
            var first = Affected.Count;
            // Copied out because a start step may insert into starting while this batch runs.
            Affected.AddRange(starting);
            starting.Clear();
            for (var i = first; i < Affected.Count; i++)
                Start(Affected[i]);
            Affected.RemoveRange(first, Affected.Count - first);
        }
    }

    internal void RunFrameSteps()
    {
        RunStartSteps();
        foreach (var component in arriving)
            InsertInOrder(ticking, component);
        arriving.Clear();

        var kept = 0;
        for (var i = 0; i < ticking.Count; i++)
        {
            var component = ticking[i];
            if (component is { IsLive: true, Ticking: true, HasStarted: true })
                component.OnUpdate();

            // Read again after the update, which may have ended either condition. A live component
            // that has not started yet keeps its place without an update.
            component.IsScheduled = component is { IsLive: true, Ticking: true };
            if (component.IsScheduled)
                ticking[kept++] = component;
        }
        ticking.RemoveRange(kept, ticking.Count - kept);
    }

    static void Start(Component component)
    {
        // A component enabled again while it waited can be queued twice. One that is not live is
        // dropped here, and Admit queues it again later.
        if (component.HasStarted || !component.IsLive)
            return;

        component.HasStarted = true;
        component.OnStart();
    }

    /// <summary>
    /// Stops at an equal order, so equals keep their order of arrival: 5 into 0, 5, 10 goes to
    /// index 2.
    /// </summary>
    static void InsertInOrder(List<Component> list, Component component)
    {
        var index = list.Count;
        while (index > 0 && list[index - 1].ExecutionOrder > component.ExecutionOrder)
            index--;
        list.Insert(index, component);
    }
}

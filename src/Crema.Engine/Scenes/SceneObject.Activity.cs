namespace Crema.Scenes;

public partial class SceneObject
{
    /// <summary>The object's own shown flag.</summary>
    public bool ActiveSelf { get; private set; }

    /// <summary>Whether the object and all its ancestors are shown.</summary>
    public bool ActiveInHierarchy { get; private set; }

    bool ShouldBeActive => ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Disables and removes this object and all below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshActivity();
        while (children.Count > 0)
            children[^1].Destroy();
        foreach (var component in components)
            component.Destroy();
        this.KillTweens();
        Unlink();
    }

    // Every flag changes before any step runs, so a step sees the whole subtree as it will be.
    void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        var affected = World.Scene.Affected;
        var first = affected.Count;
        PropagateActivity(affected);
        SortByExecutionOrder(affected, first);
        for (var i = first; i < affected.Count; i++)
            affected[i].RefreshLiveness();
        affected.RemoveRange(first, affected.Count - first);
    }

    void PropagateActivity(List<Component> affected)
    {
        ActiveInHierarchy = ShouldBeActive;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.ActiveInHierarchy != child.ShouldBeActive)
                child.PropagateActivity(affected);
        }
    }

    // An insertion sort: stable, and few components leave the default order.
    static void SortByExecutionOrder(List<Component> list, int first)
    {
        for (var i = first + 1; i < list.Count; i++)
        {
            for (var j = i; j > first && list[j].ExecutionOrder < list[j - 1].ExecutionOrder; j--)
                (list[j], list[j - 1]) = (list[j - 1], list[j]);
        }
    }
}

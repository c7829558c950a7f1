namespace Crema.Stations;

/// <summary>Lends out copies of one template. It grows on demand and never destroys a member.</summary>
public sealed class ObjectPool(Template templateObject, int initCount = 0)
{
    readonly List<SceneObject> list = new(initCount);
    readonly HashSet<SceneObject> usedList = [];

    public IReadOnlyList<SceneObject> Free => list;

    public IReadOnlyCollection<SceneObject> Lent => usedList;

    /// <summary>Where members are made and where they start each loan; none for objects of the world.</summary>
    internal SceneObject? Home { get; set; }

    /// <summary>How many members play comes to need at once: made ahead, so that a busy frame makes none.</summary>
    public int Reserve { get; init; }

    /// <summary>Makes one more member, looks and all, if the pool has fewer than its reserve.</summary>
    internal bool GrowTowardReserve()
    {
        if (list.Count + usedList.Count >= Reserve)
            return false;

        var member = CreateItem();
        foreach (var part in member.SelfAndDescendants())
        {
            foreach (var component in part.Components)
                (component as MeshRenderer)?.Mesh.Prepare();
        }

        list.Add(member);
        return true;
    }

    internal void Fill()
    {
        while (list.Count < initCount)
            list.Add(CreateItem());
    }

    internal SceneObject Pop(Vector3? position = null)
    {
        var member = list.TakeTop() ?? CreateItem();

        // Its last holder may be a cafe that is hidden by now, or may have scaled it.
        member.SetParent(Home, keepWorldPlacement: false);
        if (position is { } place)
            member.Position = place;
        usedList.Add(member);
        member.Show();
        return member;
    }

    /// <summary>Hides an object, and frees it if this pool had lent it.</summary>
    internal void Push(SceneObject member)
    {
        member.Hide();
        if (usedList.Remove(member))
            list.Add(member);
    }

    internal void PushAll()
    {
        foreach (var member in usedList.ToArray())
            Push(member);
    }

    internal void Forget(SceneObject member) => usedList.Remove(member);

    SceneObject CreateItem() => templateObject.Instantiate(Home, active: false);
}

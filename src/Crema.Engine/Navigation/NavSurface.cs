namespace Crema.Navigation;

/// <summary>A level's handle on the walkable area, which otherwise looks after itself.</summary>
public sealed class NavSurface : Component
{
    public bool HasData => !NavMesh.IsDropped;

    /// <summary>Leaves nothing to walk on until the next bake.</summary>
    public void DropData() => NavMesh.Drop();

    public void Bake() => NavMesh.BakeAtOnce();

    /// <summary>Puts in place at once the area that a change is still being baked into, and everyone onto it.</summary>
    public void FinishBaking() => NavMesh.Finish();
}

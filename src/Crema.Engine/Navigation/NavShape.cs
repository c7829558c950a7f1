namespace Crema.Navigation;

/// <summary>An outline that shapes the walkable area for as long as its object is shown. It must not move.</summary>
public abstract class NavShape<T> : Tracked<T> where T : NavShape<T>
{
    /// <summary>Corners on the object's own floor plan (x, z), in either direction. Scale is ignored.</summary>
    public required Vector2[] Outline { get; init; }

    internal Vector2[] WorldOutline => Array.ConvertAll(
        Outline, corner => (Object.Position + Vector3.Transform(corner.AtHeight(), Object.Rotation)).XZ());

    protected override void OnEnable()
    {
        base.OnEnable();
        Reshape();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Reshape();
    }

    /// <summary>Tells the walkable area that this shape came or went.</summary>
    private protected virtual void Reshape() => NavMesh.BakeBeside();
}

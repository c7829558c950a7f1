namespace Crema.Navigation;

/// <summary>Ground that can be walked on. Floors that touch join up.</summary>
public sealed class NavFloor : NavShape<NavFloor>
{
    // Floors change when a whole place comes or goes, and nobody may stand on the old one meanwhile.
    private protected override void Reshape() => NavMesh.BakeAtOnce();
}

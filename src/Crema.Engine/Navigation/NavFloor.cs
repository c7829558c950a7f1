namespace Crema.Navigation;

/// <summary>Ground that can be walked on. Floors that touch join up.</summary>
public sealed class NavFloor : NavShape<NavFloor>;

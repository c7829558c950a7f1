namespace Crema.Navigation;

/// <summary>Something that agents walk around.</summary>
public sealed class NavObstacle : NavShape<NavObstacle>;

namespace Crema.Zones;

/// <summary>The icon objects of a panel, one for each kind of skates.</summary>
public sealed class BoostADItemKind
{
    public required SceneObject[] kind;
}

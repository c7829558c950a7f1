namespace Crema.Zones;

/// <summary>The icon images of the HUD, one for each kind of skates.</summary>
public sealed class BoostADItemKindForImage
{
    public required Image[] kind;
}

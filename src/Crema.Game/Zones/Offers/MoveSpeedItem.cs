namespace Crema.Zones;

/// <summary>Shows one of several kinds of skates.</summary>
public sealed class MoveSpeedItem : Component
{
    public required SceneObject[] Skates { get; init; }

    public void SelectItem(int index) => Skates.ShowOnly(index);
}

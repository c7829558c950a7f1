namespace Crema.UI;

/// <summary>Pulses several objects in step.</summary>
public sealed class UIScaleGroup : UIScale
{
    public required SceneObject[] Targets { get; init; }

    protected override Tween[] CreateLoops() => [.. Targets.Select(Pulse)];
}

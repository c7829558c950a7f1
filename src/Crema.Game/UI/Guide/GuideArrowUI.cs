namespace Crema.UI;

/// <summary>The flat arrow that points at a tutorial spot which is off screen.</summary>
public sealed class GuideArrowUI : Component
{
    /// <summary>One picture for each design.</summary>
    public required SceneObject[] Models { get; init; }

    protected override void OnStart() => ArrowStyle.Choose(Models);
}

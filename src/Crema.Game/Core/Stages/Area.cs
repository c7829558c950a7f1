namespace Crema.Core;

/// <summary>A place on the floor that the player can enter. Its outline may pulse to draw the eye.</summary>
public abstract class Area : GameComponent
{
    /// <summary>How far a pulsing outline grows, across the floor.</summary>
    public const float PulseScale = 1.2f;
    const float PulseTime = 0.5f;

    Vector3 outlineRestScale;

    /// <summary>The visible part, where that is not the whole object.</summary>
    public SceneObject thisTransform
    {
        get => field ?? Object;
        init;
    }

    public SceneObject? thisOutlineTransform { get; init; }

    public bool isOutlineTween { get; init; }

    protected override void OnCreate() => outlineRestScale = thisOutlineTransform?.LocalScale ?? Vector3.One;

    protected override void OnEnable()
    {
        if (!isOutlineTween || thisOutlineTransform is not { } outline)
            return;

        outline.KillTweens();
        outline.LocalScale = outlineRestScale;
        outline.ScaleTo(outlineRestScale * new Vector3(PulseScale, PulseScale, 1), PulseTime)
            .Ease(Ease.OutSine)
            .Loops(Tween.Forever, LoopType.Yoyo);
    }

    // Tweens outlive hiding, and a hidden outline should cost nothing.
    protected override void OnDisable() => thisOutlineTransform?.KillTweens();
}

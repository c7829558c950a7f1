namespace Crema.Scenes;

/// <summary>Something that lives in a world and can own tweens: a scene object or a component.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Head of the chain of tweens that belong to this target.</summary>
    internal TweenState? FirstTween { get; set; }
}

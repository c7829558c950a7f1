namespace Crema.UI;

/// <summary>Clears an animator's flag when the animator leaves a state.</summary>
public sealed class CheckAnimation : Component
{
    bool wasInState;

    public required Animator Animator { get; init; }

    public required string StateName { get; init; }

    /// <summary>The name of the flag.</summary>
    public required string Id { get; init; }

    protected override void OnUpdate()
    {
        var isInState = Animator.IsIn(StateName);
        if (wasInState && !isInState)
            Animator.SetBool(Id, false);
        wasInState = isInState;
    }
}

namespace Crema.Zones;

/// <summary>Swings the entrance open, away from whoever comes, and shut when the last one has passed.</summary>
public sealed class Door : Component
{
    /// <summary>The animator's switch for someone who comes from behind the door.</summary>
    public const string Open = "Open";

    /// <summary>The animator's switch for someone who comes from in front of it.</summary>
    public const string OutOpen = "OutOpen";

    public required Animator doorAnimator;

    int triggerEnterCount;

    protected override void OnTriggerEnter(SceneObject other)
    {
        var isInFront = Vector3.Dot(other.Position - Object.Position, Object.Forward) > 0;
        doorAnimator.SetBool(isInFront ? OutOpen : Open, true);
        triggerEnterCount++;
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (--triggerEnterCount <= 0)
            Close();
    }

    // Whoever stands in the doorway of a cafe that is being hidden never leaves it.
    protected override void OnDisable() => Close();

    void Close()
    {
        triggerEnterCount = 0;
        doorAnimator.SetBool(Open, false);
        doorAnimator.SetBool(OutOpen, false);
    }
}

namespace Crema.Cafes;

/// <summary>One step of the tutorial; <see cref="TutorialStep"/> tells what completes it.</summary>
public sealed record GuideStepPlan
{
    /// <summary>The key of the caption.</summary>
    public string Text { get; init; } = "";

    /// <summary>A zone to pay: the step points at it, once the player can afford it.</summary>
    public string? Buy { get; init; }

    /// <summary>A spot to walk to: an id, or a station's id with ".pickup", ".dropOff" or ".sell".</summary>
    public string? Visit { get; init; }

    /// <summary>
    /// How far the arrow stands off its height over its spot: aside where above the spot it would hide a price, lower
    /// where it would stand behind the caption.
    /// </summary>
    public Vector3 Offset { get; init; }

    /// <summary>What appears with the step.</summary>
    public string[] Show { get; init; } = [];
}

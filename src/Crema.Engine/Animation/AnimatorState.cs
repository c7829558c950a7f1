namespace Crema.Animation;

/// <summary>A named clip. <paramref name="Pose"/> places the rigid parts for a moment from 0 to 1 of it.</summary>
public sealed record AnimatorState(string Name, float Length, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>The float parameter that multiplies the clip's pace, if any.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>The state that follows when this one has played once, if any.</summary>
    public string? Next { get; init; }
}

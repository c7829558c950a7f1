namespace Crema.UI;

/// <summary>The tutorial of every cafe, by stage index.</summary>
public sealed class GuideData
{
    public required StageGuide[] StageGuide { get; init; }

    /// <summary>One closing step for each cafe.</summary>
    public StageGuide[] StageFinalGuide { get; init; } = [];
}

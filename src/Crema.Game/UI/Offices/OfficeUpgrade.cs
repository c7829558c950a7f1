namespace Crema.UI;

/// <summary>Something that an office sells level by level.</summary>
/// <param name="Placement">Its name in the ad module.</param>
/// <param name="Prices">Money units for each level, in a cafe.</param>
/// <param name="Level">The level reached in the current cafe.</param>
/// <param name="Raise">Adds one level.</param>
public sealed record OfficeUpgrade(
    AdsHelper.RewardedVideo.EPlacement Placement,
    Func<Stage, IReadOnlyList<int>> Prices,
    Func<GameManager, int> Level,
    Action<GameManager> Raise)
{
    /// <summary>Whether it is of no use until a worker is hired.</summary>
    public bool NeedsWorker { get; init; }

    /// <summary>A bound on the level besides the number of prices.</summary>
    public Func<Stage, int> Limit { get; init; } = _ => int.MaxValue;
}

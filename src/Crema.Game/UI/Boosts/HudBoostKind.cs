using static Module.Ads.AdsHelper.RewardedVideo.EPlacement;

namespace Crema.UI;

/// <summary>One of the four boosts that are offered on the HUD.</summary>
/// <param name="NameKey">The text that names it.</param>
/// <param name="Placement">Its name in the ad module.</param>
/// <param name="Factors">Its factor at each level.</param>
/// <param name="Start">Starts it at its lowest level, or starts it over.</param>
public sealed record HudBoostKind(
    string NameKey,
    AdsHelper.RewardedVideo.EPlacement Placement,
    Func<BoostADData, IReadOnlyList<float>> Factors,
    Action<GameManager> Start)
{
    public static HudBoostKind WorkerCapacity { get; } = new(
        LocaleKey.Boost_Worker_Capacity,
        capa_ui,
        data => data.WorkerCapacityBoost,
        game => game.RestartRoutine(nameof(game.WorkerCapacityBoostOn), game.WorkerCapacityBoostOn(0)));

    public static HudBoostKind WorkerMoveSpeed { get; } = new(
        LocaleKey.Boost_Worker_Speed,
        boost_ui,
        data => data.WorkerMoveSpeedBoost,
        game => game.RestartRoutine(nameof(game.WorkerMoveSpeedBoostOn), game.WorkerMoveSpeedBoostOn(0)));

    public static HudBoostKind PlayerPriceUp { get; } = new(
        LocaleKey.Boost_PriceUp,
        money_ui,
        data => data.PlayerPriceUpBoost,
        game => game.RestartRoutine(nameof(game.PlayerPriceUpBoostOn), game.PlayerPriceUpBoostOn(0)));

    public static HudBoostKind FoodEatSpeed { get; } = new(
        LocaleKey.Quickly_Coffee,
        quick_out,
        data => data.FoodEatSpeedBoost,
        game => game.RestartRoutine(nameof(game.FoodEatSpeedBoostOn), game.FoodEatSpeedBoostOn(0)))
    { ShortensTime = true };

    /// <summary>Whether the factor lies below 1 because it multiplies a time.</summary>
    public bool ShortensTime { get; init; }
}

namespace Crema.Foundation;

/// <summary>The factors of the advertised boosts, by boost level.</summary>
public sealed class BoostADData
{
    public float[] PlayerCapacityBoost { get; init; } = [1.5f, 2f, 2.5f];

    public float[] PlayerMoveSpeedBoost { get; init; } = [1.5f, 2f, 2.5f];

    public float[] PlayerPriceUpBoost { get; init; } = [1.5f, 2f, 2.5f];

    public float[] WorkerCapacityBoost { get; init; } = [1.5f, 2f, 2.5f];

    public float[] WorkerMoveSpeedBoost { get; init; } = [1.5f, 2f, 2.5f];

    /// <summary>A factor on the time that eating takes, so smaller is faster.</summary>
    public float[] FoodEatSpeedBoost { get; init; } = [0.5f, 0.4f, 0.3f];
}

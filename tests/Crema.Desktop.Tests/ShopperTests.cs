using Crema.Playtest;

namespace Crema.Tests;

/// <summary>The shopper that the kill test plays with has to get through the guide, or the kills test little.</summary>
public sealed class ShopperTests
{
    const int Coins = 10_000_000;

    [Fact]
    public void With_the_money_for_everything_the_shopper_follows_the_guide_to_its_end()
    {
        using var game = Play.NewGame(coins: Coins);
        new SceneObject("Shopper").Add(new Shopper());

        game.Until(() => !game.Guide.IsTutorialRunning || game.Coins == 0, patience: 1200);

        Assert.False(game.Guide.IsTutorialRunning, $"The guide stayed at step {game.Guide.GuideIndex}.");
    }
}

using Crema.Playtest;

namespace Crema.Tests;

/// <summary>The offline income's worked amounts, in a cafe tuned to the defaults: a coin per table and raises of 10 up to 20.</summary>
public sealed class OfflineDefaultsTests
{
    const string FirstCafeEconomy =
        "\"offlineReward\": 0.5, \"offlineRewardPlus\": 2, \"offlineRewardPlusStep\": 1, \"offlineRewardPlusMax\": 10";

    const string DefaultEconomy =
        "\"offlineReward\": 1, \"offlineRewardPlus\": 10, \"offlineRewardPlusStep\": 1, \"offlineRewardPlusMax\": 20";

    /// <summary>Eleven build steps stand five tables, at two coins a minute each.</summary>
    [Theory]
    [InlineData(11, 5, 0, 2 * 5 * 5)]
    [InlineData(1, 60, 2, 60 * 21)]
    [InlineData(1, 60, 12, 60 * (10 + 11 + 12 + 13 + 14 + 15 + 16 + 17 + 18 + 19 + 20 + 20))]
    public void A_cafe_tuned_to_the_defaults_earns_the_worked_amounts(int buildSteps, int minutesAway, int raises, int earned)
    {
        using var data = new DataCopy(("cafes/cafe1.json", cafe => Retuned(cafe)));
        using var game = Play.Start(new WorldOptions { DataFolder = data.Folder }).SkipTo(buildSteps);
        for (var i = 0; i < raises; i++)
            game.Game.InstanceData[0].AddOfflineRaise();

        game.Restart(TimeSpan.FromMinutes(minutesAway));

        Assert.Equal(earned, game.Game.OfflineReward);
    }

    static string Retuned(string cafe)
    {
        Assert.Contains(FirstCafeEconomy, cafe);
        return cafe.Replace(FirstCafeEconomy, DefaultEconomy);
    }
}

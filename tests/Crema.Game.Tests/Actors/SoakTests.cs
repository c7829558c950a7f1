/*
 * Runs a soak of fifteen minutes on a fully built cafe at 30 frames a second, and expects three
 * stretches without a fault or complaint.
 */
using Crema.Playtest;

namespace Crema.Tests;

public sealed class SoakTests
{
    [Fact]
    public void A_staffed_cafe_left_to_itself_keeps_selling_with_nothing_stuck_or_piling_up()
    {
        using var game = Play.NewGame().BuildOut();
        game.FrameTime = 1 / 30f;
        game.PlaceAt(game.Cafe.firstPosition);

        var soak = new Soak(game).Run(TimeSpan.FromMinutes(15));

        Assert.Empty(soak.Faults);
        Assert.Equal(3, soak.Stretches.Count);
        Assert.Empty(game.Complaints);
    }
}

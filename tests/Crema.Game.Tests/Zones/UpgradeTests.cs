/*
 * Plays upgrade zones from payment to granted grade, including restarts, the burst effect and the
 * advertised free grade. Each test skips ahead in a new game, picks a live zone and notes grade
 * and coins before the player steps on it. Where a restart follows, zones and nodes are found
 * again by their index, not through the references taken earlier.
 */
using Crema.Playtest;

namespace Crema.Tests;

public sealed class UpgradeTests
{
    [Fact]
    public void One_visit_buys_one_grade_however_rich_the_player_is()
    {
        using var game = Play.NewGame(coins: 100_000_000).SkipTo();
        // Six seconds at this frame time are only 24 coarse frames, yet just one price may be
        // taken.
        game.FrameTime = 0.25f;
        var zone = game.MachineUpgrade();
        var (grade, left) = (zone.Node.grade, game.Coins - zone.RemainingMoney * game.Cafe.MoneyUnit);

        game.PlaceAt(zone.Object.Position).Wait(6);

        Assert.Equal((grade + 1, left), (zone.Node.grade, game.Coins));
    }

    [Fact]
    public void The_zone_leaves_the_floor_with_the_last_grade_and_stays_away()
    {
        using var game = Play.NewGame().SkipTo();
        var zone = game.MachineUpgrade();
        var place = game.Game.UpgradeAreas.IndexOf(zone);
        while (zone.Node.HasNextGrade)
            game.Buy(zone);
        Assert.False(zone.IsLive);

        game.Restart();

        Assert.False(game.Game.UpgradeAreas[place].IsLive);
    }

    [Fact]
    public void An_upgrade_found_fully_paid_at_load_is_granted_once_silently_and_free()
    {
        using var game = Play.NewGame(coins: 100_000_000).SkipTo();
        var zone = game.MachineUpgrade();
        var (node, grade) = (game.Game.Nodes.IndexOf(zone.Node), zone.Node.grade);
        // Leaves as soon as the price is paid, before the grade is granted, so the save holds a
        // paid but ungranted upgrade.
        game.PlaceAt(zone.Object.Position).Until(() => zone.RemainingMoney == 0).PlaceAt(game.Cafe.firstPosition);
        var coins = game.Coins;

        game.Restart();
        // Silently means that for 30 frames neither loading nor a camera move shows; the second
        // restart then proves that the grade is not granted again.
        for (var frame = 0; frame < 30; frame++)
            Assert.False(game.Step().Game.isLoading || Singletons.followCamera.IsAway);
        game.Restart();

        Assert.Equal((grade + 1, coins), (game.Game.Nodes[node].grade, game.Coins));
    }

    [Theory]
    [InlineData(typeof(CoffeeMachineNode))]
    [InlineData(typeof(CounterNode))]
    [InlineData(typeof(DriveCarCounterNode))]
    public void The_burst_of_an_upgrade_goes_off_in_front_of_a_machine_and_where_a_cashier_stands(Type kind)
    {
        using var game = Play.NewGame(coins: 100_000_000).SkipTo();
        var zone = game.Game.UpgradeAreas.First(zone => zone.IsLive && zone.Node.GetType() == kind);
        var station = zone.Node.Station;
        var expected = station switch
        {
            CoffeeMachine machine => machine.Object.Position + machine.Object.Forward * 0.25f,
            Counter counter => counter.workerObject.Position,
            DriveCarCounter window => window.workerObject.Position,
            _ => throw new InvalidOperationException(),
        };
        var bursts = Singletons.objectPoolManager.ParticleObjectPool[(int)ParticleType.UpgradeEffect];

        game.PlaceAt(zone.Object.Position).Until(() => bursts.Lent.Count > 0, patience: 5);

        // Single also demands that exactly one burst is out.
        Assert.True(Vector3.Distance(expected, bursts.Lent.Single().Position) < 0.01f);
    }

    /// <summary>
    /// The charge completes somewhere between 1.5 and 2.2 seconds. Waiting 2 more seconds away from
    /// the zone shows that an interrupted charge neither carries on nor leaves its gauge filled.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0)]
    [InlineData(2.2f, 1)]
    public void An_advertised_grade_is_free_for_a_player_who_waits_out_the_charge(float seconds, int gained)
    {
        using var game = Play.NewGame(coins: 50, channel: "common").SkipTo();
        var zone = game.MachineUpgrade();
        var grade = zone.Node.grade;
        zone.SetAdvertised(true);

        game.PlaceAt(zone.Object.Position).Wait(seconds).PlaceAt(game.Cafe.firstPosition).Wait(2);

        Assert.Equal((grade + gained, 50), (zone.Node.grade, game.Coins));
        Assert.Equal(0, zone.adSlide.LocalScale.Y);
        Assert.False(game.UI.adScreenGuard.ActiveSelf);
    }
}

/*
 * Checks that the cafes' money adds up: where the first bills lie, what they pay for, and whether
 * prices match the levels they buy. Two tests look only at the loaded data of every cafe, one
 * reads the piles of a new game, and one plays the opening purchases. Prices are held in units,
 * and a cafe's MoneyUnit turns them into coins.
 */
using Crema.Playtest;

namespace Crema.Tests;

public sealed class CafeEconomyTests
{
    [Fact]
    public void Only_the_starter_pile_holds_bills_before_the_first_sale()
    {
        using var game = Play.NewGame();

        foreach (var cafe in game.Game.StageDatas)
        {
            var piles = cafe.Object.SelfAndDescendants().SelectMany(part => part.Components).OfType<MoneyArea>();
            Assert.Equal([cafe.StarterPile], piles.Where(pile => pile.moneyCount > 0));
        }
    }

    [Fact]
    public void The_starter_pile_pays_for_the_door_a_table_a_machine_and_the_counter_to_the_coin()
    {
        using var game = Play.NewGame();
        var cafe = game.Cafe;
        var pile = cafe.StarterPile;
        // Bills times units per bill times coins per unit. It is read before the player walks in,
        // because collecting empties the pile.
        var worth = pile.BillCount * pile.moneyValueOffset * cafe.MoneyUnit;

        game.WalkInto(pile).Until(() => pile.IsEmpty);
        Assert.Equal(worth, game.Coins);

        // The order matters: the loop waits for each zone to go live before buying, so a zone
        // listed ahead of the one that opens it would never come up.
        BuildZone[] firstBuys =
        [
            cafe.DoorZone, cafe.tableCreateAreas[0], cafe.ZoneOf<CoffeeMachineNode>(), cafe.ZoneOf<CounterNode>(),
        ];
        var spent = 0;
        foreach (var zone in firstBuys)
        {
            game.Until(() => zone.IsLive);
            // Read before building, while the whole price is still owed.
            spent += zone.RemainingMoney * cafe.MoneyUnit;
            game.WalkInAndBuild(zone);
            Assert.Equal(worth - spent, game.Coins);
        }
    }

    [Fact]
    public void Costs_offer_no_grade_or_level_that_the_abilities_do_not_have()
    {
        using var game = Play.NewGame();

        foreach (var cafe in game.Game.StageDatas)
        {
            // A station has at least one grade of cost, and no more than its shortest ability
            // describes: delays for 3 grades and capacities for 2 allow at most 2.
            foreach (var node in cafe.nodes)
                Assert.All(GradesOf(node.Data), grades => Assert.InRange(node.Data.cost.Length, 1, grades));

            var (player, office) = (cafe.PlayerData, cafe.playerUpgradeData);
            // The first level comes without a price, so prices must be fewer than levels: with 4
            // speeds there are 3 steps to buy. Hiring below differs, as each price there stands
            // for one worker.
            Assert.True(office.PlayerSpeedUpgradePrice.Length < player.MoveSpeed.Length);
            Assert.True(office.PlayerCapacityUpgradePrice.Length < player.MaxCount.Length);
            Assert.True(office.PlayerPriceUpgradePrice.Length < player.PriceUp.Length);

            var (workers, hiring) = (cafe.workerData, cafe.workerUpgradeData);
            Assert.True(hiring.WorkerSpeedUpgradePrice.Length < workers.MoveSpeed.Length);
            Assert.True(hiring.WorkerCapacityUpgradePrice.Length < workers.MaxCount.Length);
            Assert.InRange(hiring.WorkerEmployPrice.Length, 0, cafe.Workers.Count);
        }

        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void No_price_in_any_cafe_comes_to_more_than_half_a_billion_coins()
    {
        using var game = Play.NewGame();

        foreach (var cafe in game.Game.StageDatas)
        {
            // Only costs in money are compared, since a grade may ask for other items too. Counts
            // are widened to long so that the product with MoneyUnit cannot wrap: 2,000,000 units
            // at 2,000 coins is 4 billion, beyond an int, and could otherwise pass as a small or
            // negative number.
            var grades = cafe.nodes.SelectMany(node => node.Data.cost).SelectMany(grade => grade.cost);
            var units = grades.Where(item => item.itemType == ItemType.Money).Select(item => (long)item.itemCount)
                .Concat(cafe.BuildZones.Select(zone => (long)zone.RemainingMoney))
                .Concat(cafe.playerUpgradeData.PlayerCapacityUpgradePrice.Select(price => (long)price))
                .Concat(cafe.playerUpgradeData.PlayerSpeedUpgradePrice.Select(price => (long)price))
                .Concat(cafe.playerUpgradeData.PlayerPriceUpgradePrice.Select(price => (long)price))
                .Concat(cafe.workerUpgradeData.WorkerCapacityUpgradePrice.Select(price => (long)price))
                .Concat(cafe.workerUpgradeData.WorkerSpeedUpgradePrice.Select(price => (long)price))
                .Concat(cafe.workerUpgradeData.WorkerEmployPrice.Select(price => (long)price));
            // The lower bound also catches a cafe whose highest price is zero.
            Assert.InRange(units.Max() * cafe.MoneyUnit, 1, 500_000_000);
        }
    }

    /// <summary>How many grades each ability of a station describes, as loaded from the table.</summary>
    static int[] GradesOf(StationData data) => data switch
    {
        CoffeeMachineData machine => [machine.Delay.Values.Length, machine.MaxValue.Values.Length],
        PackageTableData packing => [packing.Delay.Values.Length, packing.MaxItemValue.Values.Length],
        CounterData counter => [counter.WorkerSellTimer.Values.Length + 1],
        DriveCarCounterData window => [window.SellPrice.Values.Length],
        _ => throw new ArgumentException($"A station of unknown kind: {data.GetType().Name}."),
    };
}

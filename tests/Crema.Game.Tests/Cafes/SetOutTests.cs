using Crema.Playtest;

namespace Crema.Tests;

/// <summary>
/// What is bought goes up where the player stood to pay for it: the player is set out onto open floor clear of every
/// mark, and never left in a pocket.
/// </summary>
public sealed class SetOutTests
{
    /// <summary>The spacing of the spots tried on a zone's plate.</summary>
    const float PlateGrid = 0.35f;

    public static TheoryData<int> Cafes => CafeLayoutTests.Cafes;

    /// <summary>
    /// The player may stand anywhere on a zone when it is paid off; what it builds then goes up round the player, who
    /// must be set out onto open floor clear of every mark, from where the keys lead out.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cafes))]
    public void Wherever_a_purchase_leaves_the_player_the_player_stands_clear_and_the_keys_lead_out(int cafeIndex)
    {
        using var game = Play.NewGame().SwitchTo(cafeIndex);
        var cafe = game.Cafe;
        var player = cafe.Player;
        var body = player.Object.GetComponent<TriggerBody>()!.Radius;
        var buildings = CafeLayoutTests.Buildings(cafe).ToList();
        List<string> faults = [];

        HashSet<CafeLayoutTests.Building> tried = [];
        var last = cafe.stageProgresses.Length;
        for (var state = 0; state <= last; state++)
        {
            // Bought as soon as it appears, or once all else stands round it.
            var appeared = CafeLayoutTests.SetUp(cafe, buildings, state);
            var way = new WayOut(cafe);
            foreach (var building in buildings.Where(appeared.Contains).Where(building => tried.Add(building) || state == last))
            {
                building.Unbuild();
                cafe.walkSurface!.Bake();
                var plate = building.Zone.Object.GetComponent<TriggerVolume>()!;
                var spots = PlateSpots(plate, body).ToList();

                building.Build();
                cafe.walkSurface!.Bake();
                // A new office opens its panel for the one who built it.
                var marks = CafeLayoutTests.Marks(cafe, state)
                    .Where(mark => mark.Object.GetComponent<OfficeTrigger>() is null || !building.Standing.Contains(mark.Object))
                    .ToList();
                foreach (var spot in spots)
                {
                    player.ThisAgent.Warp(spot);
                    player.StandClear(spot);
                    var standing = player.Object.Position;
                    var where = $"cafe {cafeIndex + 1}, state {state}: bought standing at {spot.XZ()} on " +
                        $"{CafeLayoutTests.Named(building.Zone.Object)}, the player";
                    if (marks.FirstOrDefault(mark => mark.Overlaps(standing, body)) is { } mark)
                        faults.Add($"{where} is left at {standing.XZ()} on {CafeLayoutTests.Named(mark.Object)}");
                    if (way.HoldsUp(standing) is { } heldUp)
                        faults.Add($"{where} is left at {standing.XZ()}, from where the keys don't get out (held up at {heldUp})");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>
    /// Paid for from its far end, the packing table goes up between the player and the floor, leaving a pocket by the
    /// walls with the table's upgrade in it; and the place where the player paid is what a save keeps.
    /// </summary>
    [Fact]
    public void The_packing_table_going_up_round_the_player_sets_the_player_out_to_open_floor_and_so_does_a_start_on_its_save()
    {
        using var game = Play.NewGame().SkipTo(buildSteps: 8);
        var node = game.Cafe.nodes.OfType<PackageTableNode>().Single();
        var zone = node.createArea!;
        var body = game.Player.Object.GetComponent<TriggerBody>()!.Radius;
        var byTheUpgrade = PlateSpots(zone.Object.GetComponent<TriggerVolume>()!, body)
            .OrderBy(spot => Vector3.Distance(spot, node.upgradeArea!.Object.Position)).ToList();

        game.Game.Earn((long)zone.RemainingMoney * game.Cafe.MoneyUnit, CoinCause.Granted);
        game.PlaceAt(byTheUpgrade[0]).Until(() => zone.IsBuilt).Until(() => PlayerGate.IsOpen).Wait(0.5f);
        AssertStandsClear(game, body, "once the table stands");

        // Killed, the game starts again on the last save, which the purchase made where its buyer stood.
        game.Crash();
        AssertStandsClear(game, body, "after a crash");

        // A purchase saves where its buyer stood, which may be under the table now.
        game.Player.Object.Position = byTheUpgrade.First(spot => !IsOnTheFloor(spot));
        game.Game.SaveInstanceData();
        game.Restart();
        AssertStandsClear(game, body, "after a restart from under the table");
    }

    static bool IsOnTheFloor(Vector3 spot) =>
        NavMesh.TryFindClosestEdge(spot, out var floor) && Vector2.Distance(floor.XZ(), spot.XZ()) < 1e-3f;

    static void AssertStandsClear(Play game, float body, string when)
    {
        var standing = game.Player.Object.Position;
        Assert.True(IsOnTheFloor(standing), $"{when}, {standing.XZ()} is off the floor");
        var marks = CafeLayoutTests.Marks(game.Cafe, game.Game.ProgressIndex).Where(mark => mark.Overlaps(standing, body));
        Assert.True(!marks.Any(), $"{when}, the player stands at {standing.XZ()} on {string.Join(", ", marks.Select(mark => CafeLayoutTests.Named(mark.Object)))}");
        Assert.True(new WayOut(game.Cafe).HoldsUp(standing) is null, $"{when}, the keys don't get the player out from {standing.XZ()}");
    }

    /// <summary>The spots of a grid over a zone's plate where the player stands in it and on the floor.</summary>
    static IEnumerable<Vector3> PlateSpots(TriggerVolume plate, float body)
    {
        var reach = plate.Size / 2 + new Vector2(body);
        for (var x = -reach.X; x <= reach.X; x += PlateGrid)
        {
            for (var z = -reach.Y; z <= reach.Y; z += PlateGrid)
            {
                var spot = plate.Object.TransformPoint((plate.Center + new Vector2(x, z)).AtHeight()) with { Y = 0 };
                if (plate.Overlaps(spot, body) && IsOnTheFloor(spot))
                    yield return spot;
            }
        }
    }
}

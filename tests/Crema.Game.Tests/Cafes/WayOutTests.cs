using Crema.Playtest;

namespace Crema.Tests;

/// <summary>
/// Wherever the player stands, and wherever a purchase leaves the player, the keys a player would press, following
/// the way out, get the player out of the door. Nothing may wedge the player in.
/// </summary>
public sealed class WayOutTests
{
    /// <summary>Fine enough to find a pocket that a body fits in.</summary>
    const float FloorGrid = 0.5f;

    /// <summary>The spacing of the spots tried on a zone's plate.</summary>
    const float PlateGrid = 0.35f;

    /// <summary>How near the way in the player has to come.</summary>
    const float DoorReach = 0.5f;

    /// <summary>
    /// Walks from one spot that pass through a place already walked out from go the same way from there on, once the
    /// body has turned to its new way; their trails are kept in cells of this size.
    /// </summary>
    const float TrailCell = 0.25f;

    const int TurningFrames = 6;

    const float Patience = 60;

    /// <summary>How many wedged spots a message names in each layout.</summary>
    const int NamedSpots = 3;

    public static TheoryData<int> Cafes => CafeLayoutTests.Cafes;

    [Theory]
    [MemberData(nameof(Cafes))]
    public void From_every_spot_of_floor_the_keys_get_the_player_out_of_the_door(int cafeIndex) =>
        CafeLayoutTests.AssertInEveryLayout(cafeIndex, (layout, faults) =>
        {
            var way = new WayOut(layout.Cafe);
            var wedged = CafeLayoutTests.StandingPoints(FloorGrid).Select(spot => spot.AtHeight())
                .Where(spot => way.HoldsUp(spot) is not null).ToList();
            if (wedged.Count > 0)
            {
                faults.Add($"{layout}: the keys don't get the player out from {wedged.Count} spots, such as " +
                    string.Join(", ", wedged.Take(NamedSpots).Select(spot => $"{spot.XZ()} (held up at {way.HoldsUp(spot)})")));
            }
        });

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

        for (var state = 0; state <= cafe.stageProgresses.Length; state++)
        {
            var appeared = CafeLayoutTests.SetUp(cafe, buildings, state);
            foreach (var building in buildings.Where(appeared.Contains))
            {
                building.Unbuild();
                cafe.walkSurface!.Bake();
                var plate = building.Zone.Object.GetComponent<TriggerVolume>()!;
                var spots = PlateSpots(plate, body).ToList();

                building.Build();
                cafe.walkSurface!.Bake();
                var marks = CafeLayoutTests.Marks(cafe, state).ToList();
                var way = new WayOut(cafe);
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
    public void The_packing_table_going_up_round_the_player_sets_the_player_out_to_open_floor_and_so_does_a_restart()
    {
        using var game = Play.NewGame().SkipTo(buildSteps: 8);
        var node = game.Cafe.nodes.OfType<PackageTableNode>().Single();
        var zone = node.createArea!;
        var body = game.Player.Object.GetComponent<TriggerBody>()!.Radius;
        var spot = PlateSpots(zone.Object.GetComponent<TriggerVolume>()!, body)
            .MinBy(spot => Vector3.Distance(spot, node.upgradeArea!.Object.Position));

        game.Game.Earn((long)zone.RemainingMoney * game.Cafe.MoneyUnit, CoinCause.Granted);
        game.PlaceAt(spot).Until(() => zone.IsBuilt).Until(() => PlayerGate.IsOpen).Wait(0.5f);
        AssertStandsClear(game, body, "once the table stands");

        game.Player.Object.Position = spot;
        game.Game.SaveInstanceData();
        game.Restart();
        AssertStandsClear(game, body, "after a restart");
    }

    static void AssertStandsClear(Play game, float body, string when)
    {
        var standing = game.Player.Object.Position;
        Assert.True(NavMesh.TryFindClosestEdge(standing, out var floor) && floor.XZ() == standing.XZ(), $"{when}, {standing.XZ()} is off the floor");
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
                if (plate.Overlaps(spot, body) && NavMesh.TryFindClosestEdge(spot, out var floor) &&
                    Vector2.Distance(floor.XZ(), spot.XZ()) < 1e-3f)
                {
                    yield return spot;
                }
            }
        }
    }

    /// <summary>The walks out of one layout, with the places from which the way out is known to work.</summary>
    sealed class WayOut(Stage cafe)
    {
        readonly PlayerWalker walker = new(cafe.Player);
        readonly HashSet<(int, int)> walkedOut = [];
        readonly Dictionary<Vector3, Vector2?> results = [];
        readonly Vector2 door = NavMesh.TryFindClosestEdge(cafe.firstPosition, out var wayIn) ? wayIn.XZ() : default;

        /// <summary>Where the player, walking out from a spot, is held up for good; none when the player gets out.</summary>
        public Vector2? HoldsUp(Vector3 spot)
        {
            if (results.TryGetValue(spot, out var known))
                return known;
            var isOut = walker.WalkOut(spot, cafe.firstPosition, HasGotOut, Patience);
            if (isOut)
                walkedOut.UnionWith(walker.Trail.Select(Cell));
            return results[spot] = isOut ? null : walker.Position;
        }

        bool HasGotOut(Vector2 point) => Vector2.Distance(point, door) <= DoorReach ||
            (walker.Trail.Count > TurningFrames && walkedOut.Contains(Cell(point)));

        static (int, int) Cell(Vector2 point) => ((int)MathF.Floor(point.X / TrailCell), (int)MathF.Floor(point.Y / TrailCell));
    }
}

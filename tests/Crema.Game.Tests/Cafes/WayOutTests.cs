namespace Crema.Tests;

/// <summary>
/// Wherever the player stands, the keys a player would press, following the way out, get the player out of the door:
/// no floor wedges the player in.
/// </summary>
public sealed class WayOutTests
{
    /// <summary>Fine enough to find a pocket that a body fits in.</summary>
    const float FloorGrid = 0.25f;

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
}

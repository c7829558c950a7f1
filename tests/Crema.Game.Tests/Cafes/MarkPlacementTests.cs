namespace Crema.Tests;

/// <summary>Marks that say whose they are: each lies in the open floor, and an upgrade beside its own station.</summary>
public sealed class MarkPlacementTests
{
    public static TheoryData<int> Cafes => CafeLayoutTests.Cafes;

    /// <summary>A wall drawn over part of a plate cuts its price and its gauge, and the player cannot stand there.</summary>
    [Theory]
    [MemberData(nameof(Cafes))]
    public void No_mark_lies_under_a_wall(int cafeIndex)
    {
        using var game = CafeStates.Open(cafeIndex);
        var states = new CafeStates(game, cafeIndex);
        var walls = states.Walls().ToList();
        Dictionary<(TriggerVolume, Footprint), string> faults = [];

        // A mark is named once, in the first state that shows it.
        foreach (var (state, isAllBuilt) in states.Layouts())
        {
            foreach (var mark in states.FloorMarks(state))
            {
                var points = CafeStates.PointsOf(mark).Select(point => point.XZ()).ToList();
                foreach (var wall in walls.Where(wall => points.Any(wall.Contains)))
                {
                    var under = points.Count(wall.Contains) * 100 / points.Count;
                    faults.TryAdd((mark, wall),
                        $"{states.Where(state, isAllBuilt)}: {CafeStates.Named(mark.Object)} lies {under} % under the {wall.Name}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Values));
    }
}

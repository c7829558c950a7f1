namespace Crema.Tests;

/// <summary>
/// The walks out of one layout by the keys, following the way out; with the places from which it is known to work, so
/// that a fine grid of starts costs little more than a coarse one.
/// </summary>
sealed class WayOut(Stage cafe)
{
    /// <summary>How near the way in the player has to come.</summary>
    const float DoorReach = 0.5f;

    /// <summary>
    /// Walks from one spot that pass through a place already walked out from go the same way from there on, once the
    /// body has turned to its new way; their trails are kept in cells of this size.
    /// </summary>
    const float TrailCell = 0.25f;

    const int TurningFrames = 6;

    const float Patience = 60;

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

namespace Crema.Actors;

// What is built goes up where the player stood to pay for it. The walkable area then puts the body on its nearest
// edge, which may be a pocket behind the new thing, or a mark that takes money; so the player is set out instead.
public sealed partial class Player
{
    /// <summary>The room round a spot that counts as open floor, which the edge of what was just built has not.</summary>
    const float OpenRoom = 0.25f;

    /// <summary>How far beyond the body a spot keeps from every mark.</summary>
    const float MarkClearance = 0.5f;

    /// <summary>How far the rings of spots tried lie apart, and how far out they go.</summary>
    const float SearchStep = 0.25f;

    const float SearchReach = 10;

    /// <summary>How near to the way in the walk from a spot has to end for the spot to count as joined to it.</summary>
    const float JoinedReach = 0.5f;

    readonly List<Vector2> wayInCorners = [];

    float Body => Object.GetComponent<TriggerBody>()?.Radius ?? 0;

    /// <summary>
    /// Sets the player out, once the walkable area has taken in what a zone has just built and the camera is back, if
    /// the player stood on the zone.
    /// </summary>
    public void StandClearOf(TriggerVolume zone)
    {
        if (zone.Overlaps(Object.Position, Body))
            StartRoutine(StandClearOnceBuilt(Object.Position));
    }

    /// <summary>
    /// Moves the player, who stood at a place when something went up there, to the open floor nearest to that place
    /// that is clear of every mark, unless it stands on such floor already.
    /// </summary>
    /// <returns>Whether the player was moved.</returns>
    public bool StandClear(Vector3 stoodAt)
    {
        // A new office's own mat is where its builder is meant to be standing: it opens the office's panel.
        var isClear = IsOpen(Object.Position) && !IsOnAMark(Object.Position, MarkClearance, isOfficeAMark: false);
        return !isClear && SetOutFrom(stoodAt);
    }

    /// <summary>A saved place under something that stands there now is no place to start from.</summary>
    public void StandClearAfterLoad(Vector3 saved)
    {
        if (!IsWalkable(saved))
            SetOutFrom(saved);
    }

    IEnumerator StandClearOnceBuilt(Vector3 stoodAt)
    {
        for (var frame = 0; frame <= NavMesh.BakingFrames + 1; frame++)
            yield return null;
        while (Singletons.followCamera.IsAway)
            yield return null;

        // The purchase saved the place where the player stood to pay, which a restart would go back to.
        if (StandClear(stoodAt))
            Game.SaveInstanceData();
    }

    bool SetOutFrom(Vector3 place)
    {
        if (OpenFloorNear(place) is not { } clear)
            return false;
        PlaceAt(clear);
        return true;
    }

    /// <summary>The spot nearest to a place that is open floor, clear of every mark and joined to the way in.</summary>
    Vector3? OpenFloorNear(Vector3 place)
    {
        for (var radius = 0f; radius <= SearchReach; radius += SearchStep)
        {
            var count = Math.Max(8, (int)MathF.Ceiling(MathF.Tau * radius / SearchStep));
            for (var i = 0; i < count; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
                var spot = place + new Vector3(cos, 0, sin) * radius;
                if (IsOpen(spot) && !IsOnAMark(spot, MarkClearance, isOfficeAMark: true) && IsJoinedToTheWayIn(spot))
                    return spot with { Y = place.Y };
            }
        }

        return null;
    }

    /// <summary>Whether the player can stand at a spot with room all round.</summary>
    static bool IsOpen(Vector3 spot)
    {
        if (!IsWalkable(spot))
            return false;
        for (var i = 0; i < 8; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 8);
            if (!IsWalkable(spot + new Vector3(cos, 0, sin) * OpenRoom))
                return false;
        }

        return true;
    }

    /// <summary>Whether a body at a spot would reach into a live mark, or where an offer may come up.</summary>
    bool IsOnAMark(Vector3 spot, float clearance, bool isOfficeAMark)
    {
        var reach = Body + clearance;
        foreach (var volume in TriggerVolume.Live)
        {
            if (IsMark(volume.Object, isOfficeAMark) && volume.Overlaps(spot, reach))
                return true;
        }

        return IsOnAnOffer(Stage.moneyADBoostArea) || IsOnAnOffer(Stage.playerSpeedADBoostArea) ||
            IsOnAnOffer(Stage.playerCapacityADBoostArea);

        bool IsOnAnOffer(BoostArea[] offers) =>
            Array.Exists(offers, offer => offer.Object.GetComponent<TriggerVolume>()?.Overlaps(spot, reach) == true);
    }

    bool IsJoinedToTheWayIn(Vector3 spot)
    {
        NavMesh.FindPath(spot, Stage.firstPosition, wayInCorners);
        NavMesh.TryFindClosestEdge(Stage.firstPosition, out var wayIn);
        return wayInCorners is [.., var end] && Vector2.Distance(end, wayIn.XZ()) <= JoinedReach;
    }

    static bool IsWalkable(Vector3 spot) =>
        NavMesh.TryFindClosestEdge(spot, out var floor) && Vector2.Distance(floor.XZ(), spot.XZ()) < 1e-3f;

    static bool IsMark(SceneObject part, bool isOfficeAMark) =>
        part.GetComponent<PayZone>() is not null || part.GetComponent<BoostArea>() is not null ||
        (isOfficeAMark && part.GetComponent<OfficeTrigger>() is not null);
}

namespace Crema.Actors;

/// <summary>A path along which guests queue, <paramref name="Spacing"/> apart, back from its end.</summary>
public readonly record struct QueueLane(IReadOnlyList<SceneObject> Waypoints, float Spacing)
{
    /// <summary>The waypoint at which the last stretch begins.</summary>
    public int LastStretch => Waypoints.Count - 2;

    public Vector3 this[int waypoint] => Waypoints[waypoint].Position;

    /// <summary>
    /// Where a guest who has reached a waypoint goes next on the way to a place: the place itself, or the waypoint
    /// ahead. None when the queue is longer than the lane.
    /// </summary>
    public Vector3? NextTarget(int place, int reachedWaypoint)
    {
        for (var end = Waypoints.Count - 1; end > 0; end--)
        {
            var back = AlongAxis(this[end - 1] - this[end]);
            var length = back.Length();
            if (place * Spacing < length)
            {
                var isOnStretch = reachedWaypoint + 1 >= end;
                return isOnStretch ? this[end] + back / length * (place * Spacing) : this[reachedWaypoint + 1];
            }

            place -= MyMath.Math.FloorToInt(length / Spacing);
        }

        return null;
    }

    /// <summary>A stretch straightened onto its axis. A diagonal one has no length, so nobody waits on it.</summary>
    static Vector3 AlongAxis(Vector3 stretch) =>
        MyMath.Math.RoundToInt(stretch.X) == 0 ? Vector3.UnitZ * stretch.Z
        : MyMath.Math.RoundToInt(stretch.Z) == 0 ? Vector3.UnitX * stretch.X
        : Vector3.Zero;
}

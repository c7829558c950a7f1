namespace Crema.Actors;

/// <summary>Finds the station that is the shortest way off.</summary>
public static class Nearest
{
    /// <summary>The nearest station that qualifies; the first of equals.</summary>
    public static T? To<T>(Character staff, IReadOnlyList<T> stations, Func<T, bool> qualifies) where T : Component
    {
        T? nearest = null;
        var shortest = float.PositiveInfinity;
        for (var i = 0; i < stations.Count; i++)
        {
            var distance = Vector3.DistanceSquared(stations[i].Object.Position, staff.Object.Position);
            if (distance < shortest && qualifies(stations[i]))
                (nearest, shortest) = (stations[i], distance);
        }

        return nearest;
    }
}

namespace Crema.Playtest.Bot;

/// <summary>The marked places at a station where the player hands things over, found in the scene.</summary>
public static class Spots
{
    public const string PickUp = "pickup";
    public const string DropOff = "dropOff";
    public const string Sell = "sell";

    /// <summary>The spot of that name nearest above a station in the hierarchy, or else the station.</summary>
    public static Vector3 Of(Component station, string name)
    {
        for (var level = station.Object; level is not null; level = level.Parent)
        {
            if (level.Children.FirstOrDefault(child => child.Name == name) is { } spot)
                return spot.Position;
        }

        return station.Object.Position;
    }

    /// <summary>The station that a spot belongs to, if it is one of a station's spots.</summary>
    public static T? StationAt<T>(SceneObject spot) where T : class
    {
        if (spot.Name is not (PickUp or DropOff or Sell) || spot.Parent is not { } place)
            return null;
        return place.SelfAndDescendants().Select(found => found.GetComponent<T>()).OfType<T>().FirstOrDefault();
    }
}

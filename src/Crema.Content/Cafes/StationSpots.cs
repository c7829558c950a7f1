namespace Crema.Cafes;

/// <summary>Where the player stands to work a station, by the names that guide steps use.</summary>
public static class StationSpots
{
    /// <summary>The spots in the station's own space.</summary>
    public static Dictionary<string, Vector2> Of(StationPlan station)
    {
        var tillSide = station.Mirrored ? -0.8f : 0.8f;
        return station.Kind switch
        {
            StationPlan.Kinds.Counter or StationPlan.Kinds.DriveThrough =>
                new() { ["sell"] = new(tillSide, -1.1f), ["dropOff"] = new(-tillSide, -1.1f) },
            StationPlan.Kinds.PackageTable => new() { ["dropOff"] = new(-1.35f, 1.1f), ["pickup"] = new(1.35f, 1.1f) },
            _ => new() { ["pickup"] = new(0, 1.25f) },
        };
    }
}

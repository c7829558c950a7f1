namespace Crema.Stations;

/// <summary>The models of ordinary cars.</summary>
public enum CarType
{
    Car01,
    Car02,
    Car03,
    Car04,
    Car05,
    Total,
}

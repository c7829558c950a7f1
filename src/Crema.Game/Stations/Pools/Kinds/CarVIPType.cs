namespace Crema.Stations;

/// <summary>The models of VIP cars.</summary>
public enum CarVIPType
{
    CarVIP01,
    CarVIP02,
    Total,
}

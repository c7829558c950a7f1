namespace Crema.Stations;

/// <summary>What a meal leaves behind. Saved by name; <see cref="Total"/> stands for a clean table.</summary>
public enum GarbageType
{
    Garbage01,
    Garbage02,
    Garbage03,
    Total,
}

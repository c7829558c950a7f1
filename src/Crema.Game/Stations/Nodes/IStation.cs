namespace Crema.Stations;

/// <summary>A station as its slot sees it.</summary>
public interface IStation
{
    int Level { get; set; }

    StationData Data { get; }

    /// <summary>Where the burst of an upgrade plays.</summary>
    Vector3 EffectPosition { get; }

    /// <summary>Shows what the level brings besides a model, such as a cashier.</summary>
    void ShowLevel() { }
}

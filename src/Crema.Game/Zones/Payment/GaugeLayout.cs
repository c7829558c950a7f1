namespace Crema.Zones;

/// <summary>Where on a zone's plate the gauge starts, which way it grows and its scale when full.</summary>
public readonly record struct GaugeLayout(Vector3 Position, float Roll, float Length)
{
    /// <summary>The scale at which a gauge spans a plate's short side.</summary>
    public const float ShortSide = 1.6f;

    /// <summary>The scale at which a gauge spans a wide plate's long side.</summary>
    public const float LongSide = 4;

    public static GaugeLayout Upright => new(new Vector3(0, -0.5f, 0), 0, ShortSide);
    public static GaugeLayout UprightLong => new(new Vector3(0, -1.3f, 0), 0, LongSide);
    public static GaugeLayout Sideways => new(new Vector3(-0.5f, 0, 0), -90, ShortSide);
    public static GaugeLayout SidewaysLong => new(new Vector3(-1.3f, 0, 0), -90, LongSide);
}

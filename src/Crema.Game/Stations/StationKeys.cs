namespace Crema.Stations;

/// <summary>The boolean parameters of the stations' animators.</summary>
public static class StationKeys
{
    /// <summary>A machine is brewing, or a sell board is lit.</summary>
    public const string On = "On";

    /// <summary>A cashier or a packer has its hands busy.</summary>
    public const string Work = "Work";
}

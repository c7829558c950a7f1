namespace Crema.Stations;

/// <summary>The slot in which a worker reserves a station, so that no colleague walks there too.</summary>
public sealed class StaffClaim
{
    public Character? Holder { get; set; }
}

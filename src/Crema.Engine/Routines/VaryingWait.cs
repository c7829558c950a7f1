namespace Crema.Routines;

/// <summary>
/// Yield it to wait a length chosen at the yield, such as a random one, without making a wait each time. The length
/// is read at the yield, so one can serve every routine of its owner.
/// </summary>
public sealed class VaryingWait
{
    public float Seconds { get; private set; }

    public VaryingWait For(float seconds)
    {
        Seconds = seconds;
        return this;
    }
}

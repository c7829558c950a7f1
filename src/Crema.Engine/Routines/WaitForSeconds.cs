namespace Crema.Routines;

/// <summary>Yield it to wait that much game time. It holds no state, so one can serve any number of routines.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds => seconds;
}

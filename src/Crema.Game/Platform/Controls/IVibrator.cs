namespace Crema.Platform;

/// <summary>A device's vibration motor.</summary>
public interface IVibrator
{
    /// <param name="amplitude">From 1 to 255.</param>
    void Vibrate(int milliseconds, int amplitude);
}

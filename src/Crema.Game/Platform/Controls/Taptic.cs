/*
 * Plays one fixed, light pulse on whatever vibrator Init found. The switch and the vibrator are
 * kept together in a World slot, so Init has to run before Light can be felt.
 */
namespace Crema.Platform;

/// <summary>The haptic pulse. A desktop registers no vibrator, so there it is never felt.</summary>
public static class Taptic
{
    public const string VibratorPath = "Device/Vibrator";

    const int LightMilliseconds = 20;
    const int LightAmplitude = 40;

    public static bool tapticOn { get => World.Slot<Motor>().IsOn; set => World.Slot<Motor>().IsOn = value; }

    public static void Init() => World.Slot<Motor>().Vibrator = Resources.Load<IVibrator>(VibratorPath);

    public static void Light()
    {
        // The pattern also covers a vibrator that was not loaded. Both the switch here and the
        // player's own option must be on.
        if (World.Slot<Motor>() is { IsOn: true, Vibrator: { } vibrator } && UserOptions.EnableHaptic)
            vibrator.Vibrate(LightMilliseconds, LightAmplitude);
    }

    sealed class Motor
    {
        public bool IsOn { get; set; } = true;

        public IVibrator? Vibrator { get; set; }
    }
}

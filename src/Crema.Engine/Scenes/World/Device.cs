namespace Crema.Scenes;

/// <summary>What the game may know and ask of the machine that it runs on.</summary>
public static class Device
{
    public const int LowQuality = 1;
    public const int HighQuality = 2;

    /// <summary>The drawing area in pixels; its origin is the bottom-left corner.</summary>
    public static Vector2 ScreenSize => World.Current.ScreenSize;

    /// <summary>The part of the screen that nothing covers: all of it, in a window.</summary>
    public static Rect SafeArea => new(Vector2.Zero, ScreenSize);

    public static string Language => World.Current.Options.Language;

    public static int MemoryMegabytes => World.Current.Options.MemoryMegabytes;

    /// <summary>Frames a second, or nothing for the display's own rate.</summary>
    public static int? TargetFrameRate
    {
        get => World.Slot<Wishes>().FrameRate;
        set => World.Slot<Wishes>().FrameRate = value;
    }

    public static int QualityLevel
    {
        get => World.Slot<Wishes>().Quality;
        set => World.Slot<Wishes>().Quality = value;
    }

    public static void Quit() => World.Current.QuitRequested = true;

    sealed class Wishes
    {
        public int? FrameRate { get; set; }

        public int Quality { get; set; } = HighQuality;
    }
}

/*
 * Holds the look and timing that SimpleLoadingView reads, with defaults that SimpleLoading falls
 * back on when no settings resource is found.
 */
namespace Module.Util;

/// <summary>How the two loading screens look and move.</summary>
public sealed class SimpleLoadingSettings
{
    public enum EPartsOfScreenIconDirectingStyle
    {
        Rotation,

        /// <summary>The icon stands still.</summary>
        HeartBeat,
    }

    public FullOfScreen FullOfScreenInfo { get; init; } = new();

    public PartsOfScreen PartsOfScreenInfo { get; init; } = new();

    public sealed class FullOfScreen
    {
        public Color DimdColor { get; init; } = Color.Black;
        /// <summary>
        /// Without one the view hides the picture.
        /// </summary>
        public Sprite? Thumbnail { get; init; }
        /// <summary>
        /// In seconds; at zero the screen jumps straight to its end state.
        /// </summary>
        public float Duration_show { get; init; } = 0.25f;
        public float Duration_hide { get; init; } = 0.25f;
    }

    public sealed class PartsOfScreen
    {
        public Color DimdColor { get; init; } = Color.Clear;
        /// <summary>
        /// Without one the spinner keeps the sprite that its view came with.
        /// </summary>
        public Sprite? LoadingIcon { get; init; }
        public EPartsOfScreenIconDirectingStyle DirectingStyle { get; init; }

        /// <summary>Turns per second.</summary>
        public float DirectingSpeed { get; init; } = 1;
    }
}

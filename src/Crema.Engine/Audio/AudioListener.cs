/*
 * Keeps the pause flag in a world slot, so it reads back the same when there is no audio output to
 * tell.
 */
namespace Crema.Audio;

/// <summary>The switch over all sound.</summary>
public static class AudioListener
{
    public static bool IsPaused
    {
        get => World.Slot<State>().IsPaused;
        set
        {
            World.Slot<State>().IsPaused = value;
            World.Current.Options.Audio?.IsPaused = value;
        }
    }

    sealed class State
    {
        public bool IsPaused { get; set; }
    }
}

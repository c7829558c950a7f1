/*
 * SoundMute saves the current pause state in a Memory slot of the world and SoundOpen puts it
 * back, so the two are called as a pair.
 */
namespace Oriel.Extend;

/// <summary>Silences the game for the length of an advertisement.</summary>
public static class Sound
{
    public static bool audioListennerPause => World.Slot<Memory>().WasPaused;

    public static void SoundMute()
    {
        Log.Info("Sound 保存打开广告前，音效状态");
        // Must precede the pause; muting twice would save true and SoundOpen would leave the game
        // silent.
        World.Slot<Memory>().WasPaused = AudioListener.IsPaused;
        AudioListener.IsPaused = true;
    }

    public static void SoundOpen()
    {
        Log.Info("Sound 恢复打开广告前，音效状态");
        AudioListener.IsPaused = audioListennerPause;
    }

    sealed class Memory
    {
        public bool WasPaused { get; set; }
    }
}

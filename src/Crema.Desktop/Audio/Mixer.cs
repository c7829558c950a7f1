/*
 * Play starts or reuses a clip's background synthesis and queues a voice for it; Fill then lets
 * every voice add its next stretch, drops those that are done and softens loud sums. The gate
 * guards the voice list, which both threads touch. The sample cache is used by Play alone and
 * outside the gate, so Play must stay on one thread.
 */
using System.Runtime.InteropServices;

namespace Crema.Desktop;

/// <summary>Sums the playing sounds into stereo. The game calls it on one thread and the speaker on another.</summary>
internal sealed class Mixer(Action<LogLevel, string> log) : IAudioOutput
{
    public const int Channels = 2;

    const int MostVoices = 48;

    /// <summary>Above this level a sum is bent towards 1 instead of being clipped.</summary>
    const float Knee = 0.8f;

    readonly Lock gate = new();
    readonly List<Voice> voices = new(MostVoices);
    readonly Dictionary<AudioClip, Task<float[]>> samples = [];

    public bool IsPaused { get; set; }

    /// <summary>The window's own pause, apart from the game's.</summary>
    public bool IsResting { get; set; }

    public void Play(AudioSource source, AudioClip clip, float volume, bool loops)
    {
        if (!samples.TryGetValue(clip, out var synthesis))
            samples[clip] = synthesis = Synthesise(clip);

        lock (gate)
        {
            // With 48 voices playing, a one-shot is dropped, but a loop is still added.
            if (loops || voices.Count < MostVoices)
                voices.Add(new Voice(source, synthesis, clip.Channels, volume, loops));
        }
    }

    public void Stop(AudioSource source)
    {
        lock (gate)
        {
            // Voices are structs, so the flag must be set by reference. Marking instead of
            // removing lets MixInto fade the voice out first.
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
                voice.IsStopped |= voice.Source == source;
        }
    }

    public void Fill(Span<float> output)
    {
        // Clearing comes before the pause check so that a pause yields silence; voices keep their
        // positions meanwhile.
        output.Clear();
        if (IsPaused || IsResting)
            return;

        lock (gate)
        {
            // Running backwards keeps RemoveAt from shifting voices not yet visited.
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!CollectionsMarshal.AsSpan(voices)[i].MixInto(output))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
        {
            // A sum of 1.0 exceeds the knee by 0.2 and becomes 0.8 + 0.2 * tanh(1), about 0.95.
            if (Math.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    Task<float[]> Synthesise(AudioClip clip)
    {
        var synthesis = Task.Run(() => clip.Samples);
        // A failed task also makes MixInto return false, which removes the waiting voice.
        synthesis.ContinueWith(
            failed => log(LogLevel.Error, $"Cannot make the sound {clip.Name}: {failed.Exception}"),
            TaskContinuationOptions.OnlyOnFaulted);
        return synthesis;
    }
}

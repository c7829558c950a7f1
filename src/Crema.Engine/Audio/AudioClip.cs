namespace Crema.Audio;

/// <summary>A sound whose samples are made when an output first asks, so a silent run never pays for them.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> render, int channels = 1)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(render);

    public string Name => name;

    /// <summary>Seconds at normal pitch.</summary>
    public float Length => length;

    public int Channels => channels;

    /// <summary>Interleaved samples from -1 to 1. Safe to ask for on any thread.</summary>
    public float[] Samples => samples.Value;
}

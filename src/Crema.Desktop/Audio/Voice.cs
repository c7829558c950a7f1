namespace Crema.Desktop;

/// <summary>One sound on its way through a clip. It waits in silence until the clip has been synthesised.</summary>
internal struct Voice(AudioSource source, Task<float[]> samples, int channels, float volume, bool loops)
{
    /// <summary>A change of loudness takes up to 5 ms, since a jump would click.</summary>
    const float LargestGainStep = 1 / (0.005f * AudioClip.SampleRate);

    double position;
    float? gain;

    public readonly AudioSource Source => source;

    public bool IsStopped { get; set; }

    /// <summary>Adds the next stretch to interleaved stereo frames, and says whether more is to come.</summary>
    public bool MixInto(Span<float> output)
    {
        if (!samples.IsCompletedSuccessfully)
            return !IsStopped && !samples.IsCompleted;

        var (clip, pitch) = (samples.Result, Math.Max(source.Pitch, 0));
        var frames = clip.Length / channels;
        var wanted = IsStopped || source.Mute ? 0 : volume * source.Volume;
        var level = gain ?? wanted;
        for (var i = 0; i < output.Length && position < frames; i += Mixer.Channels)
        {
            level += Math.Clamp(wanted - level, -LargestGainStep, LargestGainStep);
            output[i] += level * Sample(clip, channel: 0);
            output[i + 1] += level * Sample(clip, channel: channels - 1);
            position += pitch;
            if (loops && position >= frames)
                position %= frames;
        }

        gain = level;
        return position < frames && !(IsStopped && level == 0);
    }

    readonly float Sample(float[] clip, int channel)
    {
        var frame = (int)position;
        var (here, next) = (frame * channels + channel, (frame + 1) * channels + channel);
        var following = next < clip.Length ? clip[next] : loops ? clip[channel] : 0;
        return float.Lerp(clip[here], following, (float)(position - frame));
    }
}

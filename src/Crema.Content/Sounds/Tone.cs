namespace Crema.Sounds;

/// <summary>The few ways a sound is made here: soft tones, shaped noise and gentle envelopes, added into a buffer.</summary>
public static class Tone
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>Every tone begins with at least this much rise, so no note starts with a click.</summary>
    const float ShortestAttack = 0.003f;

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>The frequency of a note counted in semitones from A4.</summary>
    public static float Pitch(int semitonesFromA4) => 440 * MathF.Pow(2, semitonesFromA4 / 12f);

    /// <summary>
    /// Adds a decaying tone of a few partials. The index wraps around the buffer, so a note that rings past the end
    /// of a loop sounds at its start.
    /// </summary>
    public static void Ring(Span<float> into, int channels, int channel, float start, in Voice voice)
    {
        var begin = Frames(start);
        var attack = Math.Max(Frames(Math.Max(voice.Attack, ShortestAttack)), 1);
        var hold = Frames(voice.Hold);
        var release = Math.Max(Frames(voice.Release), 1);
        var length = attack + hold + release;
        var frames = into.Length / channels;
        var step = MathF.Tau * voice.Frequency / Rate;
        var decay = voice.Decay > 0 ? MathF.Exp(-1 / (voice.Decay * Rate)) : 1;
        var fade = 1f;
        for (var i = 0; i < length; i++)
        {
            var envelope = i < attack ? Smooth(i / (float)attack)
                : i < attack + hold ? 1
                : Smooth(1 - (i - attack - hold) / (float)release);
            var phase = step * i + step * voice.Glide * i * i / (2f * length);
            var sample = 0f;
            foreach (var (ratio, weight) in voice.Partials)
                sample += weight * MathF.Sin(phase * ratio + voice.Bend * fade * MathF.Sin(phase * voice.BendRatio));
            into[(begin + i) % frames * channels + channel] += sample * envelope * fade * voice.Level;
            fade *= decay;
        }
    }

    /// <summary>Adds noise through a swept low-pass, for breath, hiss, whooshes and brushes.</summary>
    public static void Hiss(Span<float> into, float start, float length, float level, float fromHz, float toHz, uint seed,
        float attack = 0.005f, bool fades = true)
    {
        var noise = new Noise(seed);
        var (begin, count, rise) = (Frames(start), Frames(length), Math.Max(Frames(attack), 1));
        float low = 0, band = 0;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)count;
            var cutoff = float.Lerp(fromHz, toHz, t);
            var f = 2 * MathF.Sin(MathF.PI * Math.Min(cutoff, Rate / 6f) / Rate);

            // A state-variable filter: its band output is a gentle, breathy noise.
            low += f * band;
            band += f * (noise.Next() - low - 0.7f * band);
            var envelope = (i < rise ? Smooth(i / (float)rise) : 1) * (fades ? Smooth(1 - t) : 1);
            into[(begin + i) % into.Length] += band * envelope * level;
        }
    }

    /// <summary>Rises and falls without a corner, so the ends of a note meet silence softly.</summary>
    public static float Smooth(float t) => t <= 0 ? 0 : t >= 1 ? 1 : t * t * (3 - 2 * t);

    /// <summary>Scales a sound so that its loudest stretch has the given level, and keeps the peak below full scale.</summary>
    public static float[] Level(float[] samples, float loudness, float highestPeak = 0.9f)
    {
        var levels = SoundLevels.Of(samples, 1);
        if (levels.Loudest == 0)
            return samples;

        var gain = Math.Min(loudness / levels.Loudest, highestPeak / levels.Peak);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    /// <summary>A repeatable white noise between -1 and 1.</summary>
    struct Noise(uint seed)
    {
        uint state = seed | 1;

        public float Next()
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return state / (float)uint.MaxValue * 2 - 1;
        }
    }
}

namespace Crema.Sounds;

/// <summary>
/// The short sounds, each drawn into a buffer as long as it lasts. Each is levelled by its loudest moment, so a chime and a thud sound alike in strength, and the
/// ones that repeat many times a second are kept softer than those that mark an event.
/// </summary>
public static class Effects
{
    const float EventLoudness = 0.2f;
    const float RepeatedLoudness = 0.12f;

    // Notes as semitones from A4.
    const int C5 = 3, E5 = 7, G5 = 10, A5 = 12, B5 = 14, C6 = 15, D6 = 17, E6 = 19, G6 = 22, C7 = 27;

    /// <summary>A rising chord of bells with a sparkle on top.</summary>
    public static float[] BuildComplete(float[] sound)
    {
        int[] notes = [C5, E5, G5, C6];
        for (var i = 0; i < notes.Length; i++)
            Tone.Ring(sound, 1, 0, i * 0.07f, Timbre.Mallet(Tone.Pitch(notes[i]), 0.5f, ring: 0.45f));
        Tone.Ring(sound, 1, 0, 0.28f, Timbre.Bell(Tone.Pitch(E6), 0.3f, ring: 0.4f));
        Tone.Ring(sound, 1, 0, 0.34f, Timbre.Bell(Tone.Pitch(G6), 0.22f, ring: 0.35f));
        Tone.Ring(sound, 1, 0, 0.40f, Timbre.Bell(Tone.Pitch(C7), 0.16f, ring: 0.3f));
        return Tone.Level(sound, EventLoudness);
    }

    /// <summary>Two bright coins.</summary>
    public static float[] GetMoney(float[] sound)
    {
        Tone.Ring(sound, 1, 0, 0, Timbre.Bell(Tone.Pitch(B5), 0.5f, ring: 0.12f));
        Tone.Ring(sound, 1, 0, 0.075f, Timbre.Bell(Tone.Pitch(E6), 0.6f, ring: 0.22f));
        return Tone.Level(sound, EventLoudness * 0.85f);
    }

    /// <summary>A small wooden pop; the station raises its pitch as a stack moves.</summary>
    public static float[] GaugeFill(float[] sound)
    {
        Tone.Ring(sound, 1, 0, 0, Timbre.Mallet(Tone.Pitch(G5), 0.6f, ring: 0.05f) with { Glide = 0.12f });
        return Tone.Level(sound, RepeatedLoudness);
    }

    /// <summary>The clink of one coin dropping on another.</summary>
    public static float[] GaugeMoneyFill(float[] sound)
    {
        Tone.Ring(sound, 1, 0, 0, Timbre.Bell(Tone.Pitch(A5), 0.6f, ring: 0.06f));
        Tone.Hiss(sound, 0, 0.03f, 0.25f, 7000, 5000, seed: 11);
        return Tone.Level(sound, RepeatedLoudness);
    }

    /// <summary>The pop of picking something up.</summary>
    public static float[] GetItem(float[] sound)
    {
        Tone.Ring(sound, 1, 0, 0, Timbre.Mallet(Tone.Pitch(C6), 0.6f, ring: 0.08f) with { Glide = 0.3f });
        return Tone.Level(sound, RepeatedLoudness);
    }

    /// <summary>A friendly two-note horn, twice: a small car, not a truck.</summary>
    public static float[] CarHorns(float[] sound)
    {
        foreach (var start in (ReadOnlySpan<float>)[0, 0.2f])
        {
            Tone.Ring(sound, 1, 0, start, Timbre.Reed(Tone.Pitch(C5 - 12), 0.5f, 0.1f) with { Attack = 0.015f, Release = 0.05f });
            Tone.Ring(sound, 1, 0, start, Timbre.Reed(Tone.Pitch(E5 - 12), 0.4f, 0.1f) with { Attack = 0.015f, Release = 0.05f });
        }

        return Tone.Level(sound, EventLoudness * 0.8f);
    }

    /// <summary>A whoosh into the bin and a soft thump at its bottom.</summary>
    public static float[] Trash(float[] sound)
    {
        Tone.Hiss(sound, 0, 0.22f, 1, 2500, 500, seed: 5, attack: 0.05f);
        Tone.Ring(sound, 1, 0, 0.17f, Timbre.Kick(0.7f) with { Frequency = 90 });
        return Tone.Level(sound, EventLoudness * 0.8f);
    }

    /// <summary>A short fanfare for a cafe made complete.</summary>
    public static float[] GameClear(float[] sound)
    {
        (int Note, float At)[] tune = [(G5 - 12, 0), (C5, 0.12f), (E5, 0.24f), (G5, 0.36f), (E5, 0.52f), (G5, 0.64f)];
        foreach (var (note, at) in tune)
            Tone.Ring(sound, 1, 0, at, Timbre.Mallet(Tone.Pitch(note), 0.45f, ring: 0.3f));
        foreach (var note in (ReadOnlySpan<int>)[C5, E5, G5, C6])
            Tone.Ring(sound, 1, 0, 0.8f, Timbre.Keys(Tone.Pitch(note), 0.2f, 0.6f));
        Tone.Ring(sound, 1, 0, 0.8f, Timbre.Bell(Tone.Pitch(C7), 0.15f, ring: 0.5f));
        return Tone.Level(sound, EventLoudness);
    }

    /// <summary>A gentle falling phrase that closes a session.</summary>
    public static float[] GameEnd(float[] sound)
    {
        (int Note, float At)[] tune = [(G5, 0), (E5, 0.18f), (D6 - 12, 0.36f), (C5, 0.54f)];
        foreach (var (note, at) in tune)
            Tone.Ring(sound, 1, 0, at, Timbre.Mallet(Tone.Pitch(note), 0.45f, ring: at > 0.5f ? 0.5f : 0.25f));
        return Tone.Level(sound, EventLoudness * 0.9f);
    }

    /// <summary>
    /// The machine at work: a soft hiss of steam with a bubbling that comes and goes. It loops, so the noise wraps
    /// round and the bubbles repeat a whole number of times in it.
    /// </summary>
    public static float[] Brewing(float[] loop)
    {
        const int Bubbles = 12;
        const float Overlap = 0.2f;
        var seconds = loop.Length / (float)Tone.Rate;
        var steam = new float[loop.Length + Tone.Frames(Overlap)];
        Tone.Hiss(steam, 0, seconds + Overlap, 0.6f, 1800, 1800, seed: 3, attack: 0, fades: false);
        var sound = Loop.Fold(steam, Tone.Frames(Overlap));
        for (var i = 0; i < sound.Length; i++)
            sound[i] *= 0.7f + 0.3f * MathF.Sin(MathF.Tau * 3 * i / sound.Length);
        for (var i = 0; i < Bubbles; i++)
        {
            var hz = 300 + 130 * (i * 7 % 5);
            Tone.Ring(sound, 1, 0, i * seconds / Bubbles + 0.05f * (i % 3),
                Timbre.Sine(hz, 0.25f, 0.02f, release: 0.05f) with { Glide = 0.5f });
        }

        return Tone.Level(sound, 0.06f);
    }
}

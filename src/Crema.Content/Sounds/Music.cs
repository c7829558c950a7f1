/*
 * Builds the loop one instrument at a time. Each instrument method clears the shared mono buffer,
 * writes its notes through ForEachBar and hands the same buffer back, and the mix adds it in
 * before the next one overwrites it. Some parts also feed an echo buffer, which is mixed in after
 * the last of them, and Finish then levels the sum. Tunes and chords are text, one string for each
 * bar, which Notes and Chord turn into semitones from A4.
 */
namespace Crema.Sounds;

/// <summary>
/// The cafe's tune: 32 bars in C at an easy walk, a theme, its answer, a bridge and the answer again, arranged to
/// grow from mallets and a shaker to a full little band. Every note that rings past the last bar sounds over the
/// first, so the loop has no seam.
/// </summary>
public static class Music
{
    const float Beat = 0.6f;
    const float Eighth = Beat / 2;
    const int EighthsPerBar = 8;
    /// <summary>
    /// 0.3 * 8 = 2.4 seconds, so the whole loop lasts 76.8.
    /// </summary>
    const float Bar = Eighth * EighthsPerBar;

    /// <summary>The level of the loudest moment; the effects stand a little above it.</summary>
    const float Loudness = 0.13f;

    /// <summary>
    /// Limits the gain in Mix.Finish, which takes the smaller of the gains that the loudness and
    /// this peak allow.
    /// </summary>
    const float HighestPeak = 0.7f;

    enum Section { Theme, Answer, Bridge, Reprise }

    static readonly Section[] Form = [Section.Theme, Section.Answer, Section.Bridge, Section.Reprise];

    /// <summary>
    /// The lengths in each bar add up to 8 eighths, and every section's table has 8 bars, because
    /// Theme.Length sets the length of them all.
    /// </summary>
    static readonly string[] Theme =
    [
        "G4 2 C5 2 E5 3 D5 1", "C5 2 A4 2 E5 4", "F5 2 E5 2 D5 2 C5 2", "D5 6 R 2",
        "G4 2 C5 2 E5 3 G5 1", "A5 2 G5 2 E5 4", "F5 2 E5 2 D5 2 A4 2", "B4 4 D5 2 R 2",
    ];

    static readonly string[] Answer =
    [
        "G4 2 C5 2 E5 3 D5 1", "C5 2 A4 2 E5 4", "F5 2 A5 2 G5 2 F5 2", "D5 2 B4 2 G4 4",
        "E5 2 G5 2 C6 3 B5 1", "A5 2 E5 2 C5 4", "D5 2 F5 2 B4 2 D5 2", "C5 6 R 2",
    ];

    static readonly string[] Bridge =
    [
        "A5 3 G5 1 F5 2 A5 2", "G5 3 F5 1 D5 4", "E5 2 G5 2 B5 2 G5 2", "A5 6 R 2",
        "F5 2 A5 2 D6 3 C6 1", "B5 2 A5 2 G5 4", "C6 2 G5 2 E5 2 C5 2", "D5 2 E5 2 F5 2 D5 2",
    ];

    // Root, third and fifth of each bar's chord, by section.
    static readonly string[] ThemeChords = ["C3 E3 G3", "A2 C3 E3", "F2 A2 C3", "G2 B2 D3", "C3 E3 G3", "A2 C3 E3", "D3 F3 A3", "G2 B2 D3"];
    /// <summary>
    /// Differs from the theme's chords only in the last bar, which comes home to C instead of
    /// stopping on G.
    /// </summary>
    static readonly string[] AnswerChords = ["C3 E3 G3", "A2 C3 E3", "F2 A2 C3", "G2 B2 D3", "C3 E3 G3", "A2 C3 E3", "D3 F3 A3", "C3 E3 G3"];
    static readonly string[] BridgeChords = ["F2 A2 C3", "G2 B2 D3", "E2 G2 B2", "A2 C3 E3", "D3 F3 A3", "G2 B2 D3", "C3 E3 G3", "G2 B2 D3"];

    public static float Length => Form.Length * Theme.Length * Bar;

    /// <summary>The whole loop as interleaved stereo.</summary>
    public static float[] Render()
    {
        var frames = Tone.Frames(Length);
        var mix = new Mix(frames);
        var part = new float[frames];
        var echoed = new float[frames];

        mix.Add(Melody(part), pan: 0, echoed, send: 0.35f);
        mix.Add(Arpeggio(part), pan: -0.45f, echoed, send: 0.25f);
        mix.Add(Chords(part), pan: 0.4f, echoed, send: 0.2f);
        mix.Add(Bassline(part), pan: 0);
        mix.Add(Kicks(part), pan: 0);
        mix.Add(Shaker(part), pan: 0.5f);
        mix.Add(Rims(part), pan: -0.25f, echoed, send: 0.2f);
        // Must follow the last send. The delay of 0.45 seconds puts the first echo halfway between
        // two eighths.
        mix.AddEchoes(echoed, Eighth * 1.5f, feedback: 0.35f);
        return mix.Finish(Loudness, HighestPeak);
    }

    static float[] Melody(float[] part)
    {
        Array.Clear(part);
        ForEachBar((bar, section, start) =>
        {
            var line = (section switch { Section.Theme => Theme, Section.Bridge => Bridge, _ => Answer })[bar];
            foreach (var (note, at, eighths) in Notes(line))
            {
                var hz = Tone.Pitch(note);
                var accent = at % 4 == 0 ? 1 : 0.85f;
                // The reed's time is cut by 0.1 seconds, to 0.2 for one eighth, which parts it
                // from the next note. The mallet rings longer for a longer note instead: 0.35 for
                // one eighth, 0.6 for six.
                if (section == Section.Bridge)
                    Tone.Ring(part, 1, 0, start + at * Eighth, Timbre.Reed(hz, 0.3f * accent, eighths * Eighth - 0.1f));
                else
                    Tone.Ring(part, 1, 0, start + at * Eighth, Timbre.Mallet(hz, 0.55f * accent, ring: 0.3f + 0.05f * eighths));
                if (section == Section.Reprise)
                    Tone.Ring(part, 1, 0, start + at * Eighth, Timbre.Bell(hz * 2, 0.12f * accent, ring: 0.35f));
            }
        });
        return part;
    }

    /// <summary>Broken chords in eighths, quiet under the tune.</summary>
    static float[] Arpeggio(float[] part)
    {
        int[] pattern = [0, 2, 1, 2, 3, 2, 1, 2];
        Array.Clear(part);
        ForEachBar((bar, section, start) =>
        {
            var chord = Chord(section, bar);
            for (var i = 0; i < EighthsPerBar; i++)
            {
                // Step 3 is no index into the three-note chord but means the root an octave up.
                // For C3 E3 G3 it gives -21 + 12 = -9, and the 12 added to each note below makes
                // that 3, which is C5.
                var note = pattern[i] == 3 ? chord[0] + 12 : chord[pattern[i]];
                var level = (section == Section.Theme ? 0.16f : 0.2f) * (i % 2 == 0 ? 1 : 0.75f);
                Tone.Ring(part, 1, 0, start + i * Eighth, Timbre.Pluck(Tone.Pitch(note + 12), level));
            }
        });
        return part;
    }

    /// <summary>Soft held chords, from the answer on.</summary>
    static float[] Chords(float[] part)
    {
        Array.Clear(part);
        ForEachBar((bar, section, start) =>
        {
            // Leaves only this bar, whose stretch of the cleared buffer stays silent.
            if (section == Section.Theme)
                return;
            foreach (var note in Chord(section, bar))
                Tone.Ring(part, 1, 0, start, Timbre.Keys(Tone.Pitch(note + 12), 0.07f, Bar - 0.3f));
        });
        return part;
    }

    static float[] Bassline(float[] part)
    {
        (int Step, float At, float Eighths)[] pattern = [(0, 0, 3), (0, 3, 1), (2, 4, 2), (3, 6, 2)];
        Array.Clear(part);
        ForEachBar((bar, section, start) =>
        {
            var chord = Chord(section, bar);
            foreach (var (step, at, eighths) in pattern)
            {
                // The pattern plays the root twice, the fifth, then the root an octave up, and its
                // lengths of 3 + 1 + 2 + 2 eighths fill the bar.
                var note = step == 3 ? chord[0] + 12 : chord[step];
                Tone.Ring(part, 1, 0, start + at * Eighth, Timbre.Bass(Tone.Pitch(note), 0.4f, eighths * Eighth - 0.12f));
            }
        });
        return part;
    }

    static float[] Kicks(float[] part)
    {
        Array.Clear(part);
        ForEachBar((_, section, start) =>
        {
            if (section == Section.Theme)
                return;
            Tone.Ring(part, 1, 0, start, Timbre.Kick(0.55f));
            Tone.Ring(part, 1, 0, start + 2 * Beat, Timbre.Kick(0.45f));
        });
        return part;
    }

    static float[] Shaker(float[] part)
    {
        Array.Clear(part);
        // Counts on across the bars, so each of the 256 hits has a seed of its own, and the same
        // one in every render.
        var seed = 1u;
        ForEachBar((_, section, start) =>
        {
            for (var i = 0; i < EighthsPerBar; i++)
            {
                var level = (section == Section.Theme ? 0.3f : 0.4f) * (i % 2 == 1 ? 1 : 0.5f);
                Tone.Hiss(part, start + i * Eighth, 0.07f, level, 7000, 5000, seed++, attack: 0.01f);
            }
        });
        return part;
    }

    /// <summary>A wooden knock on the last beat, in the bridge and the reprise.</summary>
    static float[] Rims(float[] part)
    {
        Array.Clear(part);
        ForEachBar((_, section, start) =>
        {
            if (section is Section.Bridge or Section.Reprise)
                Tone.Ring(part, 1, 0, start + 3 * Beat, Timbre.Mallet(Tone.Pitch(-5), 0.22f, ring: 0.04f) with { Glide = -0.2f });
        });
        return part;
    }

    static void ForEachBar(Action<int, Section, float> play)
    {
        // The bar index starts again in each section while the start time runs on: index 2 in the
        // second section starts at (8 + 2) * 2.4 = 24 seconds.
        for (var s = 0; s < Form.Length; s++)
        {
            for (var bar = 0; bar < Theme.Length; bar++)
                play(bar, Form[s], (s * Theme.Length + bar) * Bar);
        }
    }

    /// <summary>
    /// The reprise takes the default arm, as it does in Melody, so its tune and chords stay
    /// matched.
    /// </summary>
    static int[] Chord(Section section, int bar) =>
        [.. (section switch { Section.Theme => ThemeChords, Section.Bridge => BridgeChords, _ => AnswerChords })[bar]
            .Split(' ').Select(Note)];

    /// <summary>Reads a bar written as pairs of a note (or R for a rest) and its length in eighths.</summary>
    static IEnumerable<(int Note, int At, int Eighths)> Notes(string bar)
    {
        var words = bar.Split(' ');
        var at = 0;
        for (var i = 0; i < words.Length; i += 2)
        {
            var eighths = int.Parse(words[i + 1], System.Globalization.CultureInfo.InvariantCulture);
            // A rest yields nothing but still moves the time on: "B4 4 D5 2 R 2" gives B4 at 0 and
            // D5 at 4.
            if (words[i] != "R")
                yield return (Note(words[i]), at, eighths);
            at += eighths;
        }
    }

    /// <summary>A note name such as C5 or F#4 as semitones from A4.</summary>
    static int Note(string name)
    {
        // The spaces hold the places of the sharps, so the index is the number of semitones above
        // C: D is 2, F is 5, B is 11.
        var steps = "C D EF G A B".IndexOf(name[0], StringComparison.Ordinal);
        var sharp = name[1] == '#' ? 1 : 0;
        var octave = name[^1] - '0';
        // A4 gives 60 + 9 - 69 = 0 and C5 gives 72 + 0 - 69 = 3. The octave is read from one
        // digit.
        return 12 * (octave + 1) + steps + sharp - 69;
    }
}

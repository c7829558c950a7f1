/*
 * Builds the `sounds` subcommand, whose action passes the parsed folder to Run. Run joins the
 * music, brewing and effect clips into one array, then measures, writes and reports them one by
 * one. Clip names must differ, since each names its file and Wave.Write replaces an existing one.
 */
using System.CommandLine;
using System.Globalization;
using Crema.Sounds;

namespace Crema.Playtest.Commands;

/// <summary>Writes the music and every effect to WAV files and prints what each measures.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the WAV files go; made if need be." };
        var command = new Command("sounds", "Renders every sound to a WAV file and prints its peak, loudness, offset and seam.")
        {
            folder,
        };
        command.SetAction(result => Run(result.GetRequiredValue(folder)));
        return command;
    }

    static int Run(DirectoryInfo folder)
    {
        folder.Create();
        AudioClip[] clips = [SoundBank.Music, SoundBank.Brewing, .. SoundBank.Effects.Select(effect => effect.Clip)];
        Console.WriteLine("sound            seconds   peak dBFS   rms dBFS   loudest dBFS   offset      seam   largest step");
        foreach (var clip in clips)
        {
            var samples = clip.Samples;
            var levels = SoundLevels.Of(samples, clip.Channels);
            Wave.Write(Path.Combine(folder.FullName, clip.Name + ".wav"), samples, clip.Channels);
            // Samples of all channels share one array, so dividing by the channel count gives the
            // frames, and by the rate the seconds. The invariant culture keeps a decimal point on
            // every machine.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{clip.Name,-15} {samples.Length / clip.Channels / (float)AudioClip.SampleRate,8:0.00} {Decibels(levels.Peak),11:0.0} "
                + $"{Decibels(levels.Rms),10:0.0} {Decibels(levels.Loudest),14:0.0} {levels.Offset,9:0.00000} "
                + $"{levels.Seam,9:0.0000} {levels.LargestStep,14:0.0000}"));
        }

        Console.WriteLine($"{clips.Length} sounds in {folder.FullName}");
        return 0;
    }

    /// <summary>
    /// The floor keeps silence from giving minus infinity: 0 reads as -120 dB, 0.5 as about -6.
    /// </summary>
    static float Decibels(float level) => 20 * MathF.Log10(Math.Max(level, 1e-6f));
}

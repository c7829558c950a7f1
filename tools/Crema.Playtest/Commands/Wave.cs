/*
 * Writes interleaved float samples as a 44-byte header followed by 16-bit data, with both sizes
 * computed beforehand so the stream is never rewound.
 */
namespace Crema.Playtest.Commands;

/// <summary>A 16-bit PCM WAV file, which any sound editor opens.</summary>
static class Wave
{
    const short BitsPerSample = 16;

    public static void Write(string path, float[] samples, int channels)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var blockAlign = (short)(channels * BitsPerSample / 8);
        var dataBytes = samples.Length * BitsPerSample / 8;
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for WAVE, 24 for the format chunk, 8 for the data
        // chunk's header, then the samples.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * blockAlign);
        writer.Write(blockAlign);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Clamping first keeps loud samples from overflowing the cast; 1.2 becomes 32767 and -1
        // becomes -32767.
        foreach (var sample in samples)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}

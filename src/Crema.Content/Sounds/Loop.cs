namespace Crema.Sounds;

/// <summary>Makes the end of a sound run on into its start without a step.</summary>
public static class Loop
{
    /// <summary>
    /// Cross-fades the last <paramref name="overlap"/> frames of a mono sound into its first ones and drops them, so
    /// the shortened sound's last frame leads into its first as it led into the dropped tail.
    /// </summary>
    public static float[] Fold(float[] sound, int overlap)
    {
        var length = sound.Length - overlap;
        var folded = sound[..length];
        for (var i = 0; i < overlap; i++)
        {
            // Equal power, since the two ends are not alike.
            var mix = (i + 0.5f) / overlap;
            folded[i] = sound[i] * MathF.Sin(mix * MathF.PI / 2) + sound[length + i] * MathF.Cos(mix * MathF.PI / 2);
        }

        return folded;
    }

    /// <summary>Adds to a mono loop the echoes of itself, which wrap round, so the echo of the last bar sounds over the first.</summary>
    public static float[] Echoes(float[] loop, float seconds, float feedback)
    {
        var delay = Tone.Frames(seconds);
        var wet = new float[loop.Length];

        // The first round finds every echo but those that wrap from the end; the second adds those.
        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < loop.Length; i++)
            {
                var from = ((i - delay) % loop.Length + loop.Length) % loop.Length;
                wet[i] = feedback * (loop[from] + wet[from]);
            }
        }

        return wet;
    }
}

namespace Crema.Sounds;

/// <summary>What a sound measures: its peak, its loudness overall and at its loudest, its offset and, for a loop, its seam.</summary>
public readonly record struct SoundLevels(float Peak, float Rms, float Loudest, float Offset, float Seam, float LargestStep)
{
    /// <summary>The stretch over which <see cref="Loudest"/> is measured, about what an ear takes as one moment.</summary>
    const float Moment = 0.05f;

    public static SoundLevels Of(ReadOnlySpan<float> samples, int channels)
    {
        if (samples.IsEmpty)
            return default;

        double sum = 0, squares = 0, window = 0, loudest = 0;
        float peak = 0, largestStep = 0;
        var span = Math.Max(Tone.Frames(Moment), 1) * channels;
        for (var i = 0; i < samples.Length; i++)
        {
            var sample = samples[i];
            (sum, squares, peak) = (sum + sample, squares + sample * sample, Math.Max(peak, Math.Abs(sample)));
            if (i >= channels)
                largestStep = Math.Max(largestStep, Math.Abs(sample - samples[i - channels]));
            window += sample * sample;
            if (i >= span)
                window -= samples[i - span] * samples[i - span];
            loudest = Math.Max(loudest, window);
        }

        // The seam is the step from the last frame back to the first, which a loop plays as any other step.
        var seam = 0f;
        for (var channel = 0; channel < channels; channel++)
            seam = Math.Max(seam, Math.Abs(samples[channel] - samples[^(channels - channel)]));

        var count = samples.Length;
        return new SoundLevels(peak, (float)Math.Sqrt(squares / count),
            (float)Math.Sqrt(Math.Max(loudest, 0) / Math.Min(span, count)), (float)(sum / count), seam, largestStep);
    }
}

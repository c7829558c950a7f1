namespace Crema.Sounds;

/// <summary>Places mono parts in a stereo loop and gathers what they send to the echo.</summary>
sealed class Mix(int frames)
{
    /// <summary>The echo comes back from the other side a moment later, which widens it.</summary>
    const float EchoSpread = 0.013f;

    readonly float[] stereo = new float[frames * 2];

    public void Add(float[] part, float pan, float[]? echoed = null, float send = 0)
    {
        var (left, right) = Gains(pan);
        for (var i = 0; i < frames; i++)
        {
            stereo[2 * i] += part[i] * left;
            stereo[2 * i + 1] += part[i] * right;
        }

        if (echoed is not null)
        {
            for (var i = 0; i < frames; i++)
                echoed[i] += part[i] * send;
        }
    }

    public void AddEchoes(float[] echoed, float seconds, float feedback)
    {
        var wet = Loop.Echoes(echoed, seconds, feedback);
        var spread = Tone.Frames(EchoSpread);
        for (var i = 0; i < frames; i++)
        {
            stereo[2 * i] += wet[i];
            stereo[2 * i + 1] += wet[(i + frames - spread) % frames];
        }
    }

    /// <summary>Levels the loop, and takes away any offset, which a loop can lose without a step.</summary>
    public float[] Finish(float loudness, float highestPeak)
    {
        for (var channel = 0; channel < 2; channel++)
        {
            double sum = 0;
            for (var i = channel; i < stereo.Length; i += 2)
                sum += stereo[i];
            var offset = (float)(sum / frames);
            for (var i = channel; i < stereo.Length; i += 2)
                stereo[i] -= offset;
        }

        var levels = SoundLevels.Of(stereo, 2);
        var gain = Math.Min(loudness / levels.Loudest, highestPeak / levels.Peak);
        for (var i = 0; i < stereo.Length; i++)
            stereo[i] *= gain;
        return stereo;
    }

    /// <summary>Equal-power panning from -1 (left) to 1 (right).</summary>
    static (float Left, float Right) Gains(float pan)
    {
        var angle = (pan + 1) * MathF.PI / 4;
        return (MathF.Cos(angle), MathF.Sin(angle));
    }
}

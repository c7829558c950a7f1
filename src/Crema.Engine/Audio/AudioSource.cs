namespace Crema.Audio;

/// <summary>Plays clips. Its state does not depend on an output, so a silent run behaves the same.</summary>
public sealed class AudioSource : Component
{
    double endsAt;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Mute { get; set; }

    public bool Loop { get; set; }

    public bool IsPlaying => Time.Real < endsAt;

    IAudioOutput? Output => World.Options.Audio;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            Begin(Clip, Loop);
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOneShot(AudioClip clip) => Begin(clip, loops: false);

    public void Stop()
    {
        endsAt = 0;
        Output?.Stop(this);
    }

    protected override void OnDisable() => Stop();

    void Begin(AudioClip clip, bool loops)
    {
        endsAt = Math.Max(endsAt, loops ? double.PositiveInfinity : Time.Real + clip.Length / Pitch);
        Output?.Play(this, clip, volume: 1, loops);
    }
}

namespace Crema.Audio;

/// <summary>The host's loudspeaker. It follows a source's volume, pitch and mute for as long as it plays.</summary>
public interface IAudioOutput
{
    /// <summary>Holds every sound where it is.</summary>
    bool IsPaused { set; }

    /// <summary>Starts a sound beside any that the source is already playing.</summary>
    void Play(AudioSource source, AudioClip clip, float volume, bool loops);

    /// <summary>Ends every sound of the source.</summary>
    void Stop(AudioSource source);
}

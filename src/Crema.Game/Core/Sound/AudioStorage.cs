namespace Crema.Core;

/// <summary>The clips by sound id. Each id may appear once.</summary>
public sealed class AudioStorage(params IEnumerable<SoundSrc> soundSrcs)
{
    readonly Dictionary<SoundId, AudioClip> dicSounds = soundSrcs.ToDictionary(src => src.Id, src => src.SoundFile);

    public AudioClip? Get(SoundId id) => dicSounds.GetValueOrDefault(id);
}

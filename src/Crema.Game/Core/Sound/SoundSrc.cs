namespace Crema.Core;

/// <summary>The clip of one sound.</summary>
public sealed record SoundSrc(SoundId Id, AudioClip SoundFile);

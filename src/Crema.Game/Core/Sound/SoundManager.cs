namespace Crema.Core;

/// <summary>Plays the music and the effects, unless the player has switched sound off.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    /// <summary>Keeps rapid hand-over steps from stacking their clicks.</summary>
    const double PitchedEffectGap = 0.02;

    double fxTimer;

    public required AudioStorage AudioStorage { get; init; }

    /// <summary>The music's source, with its clip and looping already set.</summary>
    public required AudioSource Bgm { get; init; }

    public required AudioSource Fx { get; init; }

    public void PlayFX(SoundId id) => PlayFX(Fx, id);

    public void PlayFX(AudioSource source, SoundId id) => PlayOnce(source, id, pitch: 1);

    public void PlayFX(SoundId id, float pitch)
    {
        if (!UserOptions.EnableSound || Time.Now - fxTimer <= PitchedEffectGap)
            return;

        fxTimer = Time.Now;
        PlayOnce(Fx, id, pitch);
    }

    /// <summary>Plays an effect only when no other is sounding.</summary>
    public void PlaySoloFX(SoundId id)
    {
        if (!Fx.IsPlaying)
            PlayFX(id);
    }

    /// <summary>Starts the music, which waits for the cafe's first counter.</summary>
    public void PlayBGM()
    {
        if (Game.isEnablePlayBGM && UserOptions.EnableSound)
            Bgm.Play();
    }

    public void PlayBGM(SoundId id)
    {
        if (!UserOptions.EnableSound)
            return;

        Bgm.Clip = AudioStorage.Get(id);
        Bgm.Play();
    }

    public void StopBGM() => Bgm.Stop();

    protected override void OnCreate() => Singletons.soundManager = this;

    void PlayOnce(AudioSource source, SoundId id, float pitch)
    {
        if (!UserOptions.EnableSound || AudioStorage.Get(id) is not { } clip)
            return;

        source.Pitch = pitch;
        source.PlayOneShot(clip);
    }
}

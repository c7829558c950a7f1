/*
 * Ties each sound's name and length to the function that renders it. Clip wraps that function in a
 * closure over a fresh mono buffer, Effect pairs the resulting clip with its id, and Storage hands
 * the pairs on as sources that share these same clips. Music brings its own length and renderer
 * because it is stereo.
 */
namespace Crema.Sounds;

/// <summary>Every sound of the game as a clip. A clip is synthesised when an output first asks for it.</summary>
public static class SoundBank
{
    public static readonly AudioClip Music = new(nameof(Music), Sounds.Music.Length, Sounds.Music.Render, channels: 2);

    public static readonly AudioClip Brewing = Clip(nameof(Brewing), 2.4f, Sounds.Effects.Brewing);

    /// <summary>
    /// The seconds set the buffer's size, and Tone.Ring wraps notes at that size, so a length
    /// shorter than a note's tail lays the tail over the opening.
    /// </summary>
    public static readonly (SoundId Id, AudioClip Clip)[] Effects =
    [
        Effect(SoundId.GameClear, 2.2f, Sounds.Effects.GameClear),
        Effect(SoundId.GameEnd, 1.8f, Sounds.Effects.GameEnd),
        Effect(SoundId.BuildComplete, 1.3f, Sounds.Effects.BuildComplete),
        Effect(SoundId.GetMoney, 0.6f, Sounds.Effects.GetMoney),
        Effect(SoundId.GetItem, 0.25f, Sounds.Effects.GetItem),
        Effect(SoundId.GaugeFill, 0.16f, Sounds.Effects.GaugeFill),
        Effect(SoundId.GaugeMoneyFill, 0.2f, Sounds.Effects.GaugeMoneyFill),
        Effect(SoundId.CarHorns, 0.55f, Sounds.Effects.CarHorns),
        Effect(SoundId.Trash, 0.5f, Sounds.Effects.Trash),
    ];

    public static AudioStorage Storage() => new(Effects.Select(effect => new SoundSrc(effect.Id, effect.Clip)));

    static (SoundId, AudioClip) Effect(SoundId id, float seconds, Func<float[], float[]> render) =>
        (id, Clip(id.ToString(), seconds, render));

    /// <summary>
    /// The buffer is allocated inside the closure, so declaring a clip costs no sample memory until
    /// it is rendered.
    /// </summary>
    static AudioClip Clip(string name, float seconds, Func<float[], float[]> render) =>
        new(name, seconds, () => render(new float[Tone.Frames(seconds)]));
}

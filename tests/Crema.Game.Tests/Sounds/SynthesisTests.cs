/*
 * Measures the clips of SoundBank instead of listening to them: SoundLevels.Of yields peak,
 * offset, seam and loudness, and the tests hold these within limits. Effects are also compared
 * with one another and with the music in decibels, where a fixed difference means a fixed ratio.
 */
using Crema.Sounds;

namespace Crema.Tests;

public sealed class SynthesisTests
{
    /// <summary>Below this step between frames the ear hears no click.</summary>
    const float Silence = 0.002f;

    /// <summary>
    /// Hands out names, so each effect is a test case of its own; Clip turns the name back into the
    /// sound.
    /// </summary>
    public static TheoryData<string> Effects => [.. SoundBank.Effects.Select(effect => effect.Clip.Name)];

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_rises_from_silence_and_dies_away_within_full_scale(string name)
    {
        var clip = Clip(name);
        var samples = clip.Samples;
        var levels = SoundLevels.Of(samples, clip.Channels);

        Assert.InRange(levels.Peak, 0.1f, 0.9f);
        Assert.InRange(Math.Abs(levels.Offset), 0, 0.001f);
        Assert.InRange(Math.Abs(samples[0]), 0, Silence);
        Assert.InRange(samples[^20..].Max(Math.Abs), 0, Silence);
        Assert.Equal(clip.Length, samples.Length / (float)AudioClip.SampleRate, 2);
    }

    [Fact]
    public void The_effects_are_alike_in_strength_and_the_repeated_ticks_are_softer()
    {
        SoundId[] ticks = [SoundId.GaugeFill, SoundId.GaugeMoneyFill, SoundId.GetItem];
        var loudest = SoundBank.Effects.ToDictionary(effect => effect.Id, effect => Decibels(effect.Clip));
        var events = loudest.Where(effect => !ticks.Contains(effect.Key)).Select(effect => effect.Value).ToList();

        Assert.InRange(events.Max() - events.Min(), 0, 3);
        // Ticks lie 1 to 6 dB below the quietest event; 6 dB is about half the amplitude.
        Assert.All(ticks, tick => Assert.InRange(loudest[tick], events.Min() - 6, events.Min() - 1));
        // Sorted and compared as a whole, so an id without an effect fails, and so does one with
        // two.
        Assert.Equal(Enum.GetValues<SoundId>(), SoundBank.Effects.Select(effect => effect.Id).Order());
    }

    [Fact]
    public void The_music_is_over_a_minute_of_stereo_that_loops_without_a_click_beneath_the_effects()
    {
        var music = SoundBank.Music;
        var levels = SoundLevels.Of(music.Samples, music.Channels);

        Assert.Equal(2, music.Channels);
        Assert.True(music.Length >= 60, $"{music.Length} s");
        // Stereo samples are interleaved, two to a frame, hence the halving.
        Assert.Equal(music.Length, music.Samples.Length / 2f / AudioClip.SampleRate, 2);
        Assert.InRange(levels.Peak, 0.1f, 0.75f);
        Assert.InRange(Math.Abs(levels.Offset), 0, 0.0005f);
        Assert.InRange(levels.Seam, 0, Silence);
        // The softest effect is a tick, so this limit leaves the music less than 2 dB above the
        // quietest event.
        Assert.True(Decibels(music) < SoundBank.Effects.Min(effect => Decibels(effect.Clip)) + 3);
    }

    [Fact]
    public void The_brewing_loop_runs_on_into_its_start()
    {
        var levels = SoundLevels.Of(SoundBank.Brewing.Samples, 1);

        // The seam is judged against the loop's own largest step, not against Silence.
        Assert.InRange(levels.Seam, 0, levels.LargestStep / 4);
        Assert.InRange(levels.Peak, 0.01f, 0.5f);
    }

    static AudioClip Clip(string name) => SoundBank.Effects.Single(effect => effect.Clip.Name == name).Clip;

    /// <summary>
    /// A loudness of 1 gives 0 dB and 0.5 about -6.
    /// </summary>
    static float Decibels(AudioClip clip) => 20 * MathF.Log10(SoundLevels.Of(clip.Samples, clip.Channels).Loudest);
}

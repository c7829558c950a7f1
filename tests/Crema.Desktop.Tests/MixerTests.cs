/*
 * Plays generated sounds through the mixer and checks the samples that it fills in. A clip's
 * samples may arrive late, so PlayUntilHeard asks for one frame at a time until the sound begins;
 * each Listen moves playback on.
 */
namespace Crema.Tests;

public sealed class MixerTests
{
    const int Frames = 1000;
    const float Level = 0.5f;

    /// <summary>
    /// Any message that the mixer reports fails the test.
    /// </summary>
    readonly Mixer mixer = new((_, message) => Assert.Fail(message));
    readonly AudioSource source = new();

    [Theory]
    [InlineData(1, Frames)]
    [InlineData(2, Frames / 2)]
    [InlineData(0.5f, Frames * 2)]
    public void Pitch_sets_how_long_a_sound_lasts(float pitch, int frames)
    {
        source.Pitch = pitch;
        PlayUntilHeard(loops: false);

        // One frame was already used up in hearing the sound start: at pitch 2, 499 of 500 are
        // left. Listening for 3,000 frames outlasts even the slowest case.
        Assert.Equal(frames - 1, Listen(Frames * 3).Count(sample => sample > 0));
    }

    [Fact]
    public void A_loop_follows_volume_mute_and_pause_until_it_is_stopped()
    {
        PlayUntilHeard(loops: true);
        Assert.All(Listen(Frames * 3), sample => Assert.Equal(Level, sample));

        source.Volume = 0.5f;
        // The last frame is checked, which leaves the mixer the rest of the buffer to reach the
        // new level.
        Assert.Equal(Level / 2, Listen(Frames)[^1]);
        source.Mute = true;
        Assert.Equal(0, Listen(Frames)[^1]);
        (source.Mute, mixer.IsPaused) = (false, true);
        Assert.Equal(0, Listen(Frames).Max());
        mixer.IsPaused = false;
        Assert.Equal(Level / 2, Listen(Frames)[^1]);

        mixer.Stop(source);
        var fading = Listen(Frames);
        // A stopped sound fades out within the buffer instead of breaking off.
        Assert.True(fading[0] > 0 && fading[^1] == 0);
    }

    [Fact]
    public void A_clip_that_is_still_being_made_holds_nothing_up()
    {
        var samples = new TaskCompletionSource<float[]>();
        // The clip's function blocks until SetResult, yet Fill must return at once with silence.
        mixer.Play(source, new AudioClip("slow", 1, () => samples.Task.Result), volume: 1, loops: true);
        Assert.Equal(0, Listen(Frames).Max());

        samples.SetResult([Level]);

        Assert.True(SpinWait.SpinUntil(() => Listen(1)[0] == Level, TimeSpan.FromMinutes(1)));
    }

    void PlayUntilHeard(bool loops)
    {
        mixer.Play(source, new AudioClip("hum", 1, () => [.. Enumerable.Repeat(Level, Frames)]), volume: 1, loops);
        Assert.True(SpinWait.SpinUntil(() => Listen(1)[0] > 0, TimeSpan.FromMinutes(1)));
    }

    float[] Listen(int frames)
    {
        var stereo = new float[frames * Mixer.Channels];
        mixer.Fill(stereo);
        // The samples are interleaved by channel; the second channel stands for the frame.
        return [.. stereo.Chunk(Mixer.Channels).Select(frame => frame[1])];
    }
}

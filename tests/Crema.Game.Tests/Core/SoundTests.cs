/*
 * Checks how effects that come close together are merged and what switching sound off still lets
 * through, using a bare world with two audio sources. The effects source's pitch tells which call
 * got through, since a refused call leaves the last pitch in place.
 */
namespace Crema.Tests;

public class SoundTests : BareWorldTest
{
    [Fact]
    public void Pitched_effects_within_two_hundredths_of_a_second_play_once_and_sound_off_silences_all_but_the_stop()
    {
        var clip = new AudioClip("Tick", 0.1f, () => new float[441]);
        var host = new SceneObject("Sound");
        var sound = host.Add(new SoundManager
        {
            AudioStorage = new AudioStorage(new SoundSrc(SoundId.GaugeFill, clip)),
            Bgm = host.Add(new AudioSource { Clip = clip, Loop = true }),
            Fx = host.Add(new AudioSource()),
        });
        Run(0.1f);

        sound.PlayFX(SoundId.GaugeFill, 1.2f);
        World.Step(0.01f);
        sound.PlayFX(SoundId.GaugeFill, 1.8f);
        sound.PlayFX(SoundId.Trash, 1.9f);
        Assert.Equal(1.2f, sound.Fx.Pitch);

        // The first effect is now 0.03 seconds old, so the call that was dropped at 0.01 seconds
        // sets the pitch.
        World.Step(0.02f);
        sound.PlayFX(SoundId.GaugeFill, 1.8f);
        Assert.Equal(1.8f, sound.Fx.Pitch);

        // The music has to be running before the option goes off, or IsPlaying would be false at
        // the end without anything having stopped it.
        sound.Bgm.Play();
        UserOptions.EnableSound = false;
        World.Step(0.05f);
        sound.PlayFX(SoundId.GaugeFill, 1.5f);
        sound.PlayBGM(SoundId.GaugeFill);
        Assert.Equal((1.8f, false), (sound.Fx.Pitch, sound.Bgm.IsPlaying));
    }
}

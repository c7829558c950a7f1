/*
 * Exercises platform helpers that need no running cafe: the banner and rewarded video of
 * AdsHelper, the pulses of Taptic and the finger tracking of TouchManager. Where the outcome lies
 * outside the helper, it is read from the channel's placeholder boxes or from a vibrator that
 * counts its calls.
 */
using Crema.Screens;

namespace Crema.Tests;

public class ModuleTests : BareWorldTest
{
    [Fact]
    public void The_banner_reaches_the_channel_only_once_loaded_and_only_the_first_position_counts()
    {
        var boxes = PlatformScreens.Install("oppo").Placeholders.Object.Children;
        bool IsBannerShown() => boxes.Any(box => box.Name == VideoData.Banner && box.ActiveSelf);

        // Showing before loading only logs a complaint; no box appears.
        AdsHelper.Banner.Show();
        Assert.EndsWith("초기화 되지 않았습니다. 초기화를 먼저 진행하세요.", Assert.Single(Complaints));
        Assert.False(IsBannerShown());

        AdsHelper.Banner.Load(EBannerPosition.Top);
        // A second load is ignored, so the banner stays at the top.
        AdsHelper.Banner.Load(EBannerPosition.Bottom);
        AdsHelper.Banner.Show();
        Assert.Equal((EBannerPosition.Top, true), (AdsHelper.Banner.BannerPositionEnum, IsBannerShown()));

        AdsHelper.Banner.Hide();
        Assert.False(IsBannerShown());
    }

    [Fact]
    public void The_module_s_own_rewarded_video_never_grants()
    {
        var answers = new List<bool>();

        AdsHelper.RewardedVideo.Show(nameof(AdsHelper.RewardedVideo.EPlacement.player_speed), "", answers.Add);
        AdsHelper.RewardedVideo.Show("", null, answers.Add);

        // No step comes between, so both refusals arrive within the call, for a known placement
        // and an empty one alike.
        Assert.Equal([false, false], answers);
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void A_light_pulse_is_felt_only_with_haptics_switched_on(bool option, bool motor, int pulses)
    {
        var vibrator = new CountingVibrator();
        Resources.Register(Taptic.VibratorPath, vibrator);
        Taptic.Init();
        UserOptions.EnableHaptic = option;
        Taptic.tapticOn = motor;

        Taptic.Light();

        // Repeating zero times gives an empty list, so one assertion covers both a single pulse of
        // 20 ms at amplitude 40 and none.
        Assert.Equal(Enumerable.Repeat((20, 40), pulses), vibrator.Pulses);
    }

    [Fact]
    public void A_lifted_finger_is_remembered_until_every_finger_is_up()
    {
        var touches = new SceneObject("Touches").Add(new TouchManager());
        Touch first = new(1, Vector2.Zero, TouchPhase.Began), second = new(2, Vector2.One, TouchPhase.Began);

        touches.Track(first, second);
        // The first finger is left out, as when it is lifted, yet its last touch stays in the
        // dictionary while the second is updated. Only a call without touches clears it.
        touches.Track(second with { Phase = TouchPhase.Moved });
        Assert.Equal([first, second with { Phase = TouchPhase.Moved }], touches.TouchDictionary.Values);

        touches.Track();
        Assert.Empty(touches.TouchDictionary);
    }

    sealed class CountingVibrator : IVibrator
    {
        public List<(int, int)> Pulses { get; } = [];

        public void Vibrate(int milliseconds, int amplitude) => Pulses.Add((milliseconds, amplitude));
    }
}

using Crema.Screens;

namespace Crema.Tests;

public class ChannelTests : BareWorldTest
{
    const string Video = VideoData.v_double_mfzs;

    readonly List<bool> answers = [];

    static bool IsPaused => Time.Scale == 0 && AudioListener.IsPaused;

    static bool IsRunning => Time.Scale == 1 && !AudioListener.IsPaused;

    [Fact]
    public void A_video_pauses_the_game_and_pays_every_caller_once_when_watched_to_its_end()
    {
        PlatformScreens.Install();

        SDKManager.ShowVideo(Video, answers.Add);
        SDKManager.ShowVideo(Video, answers.Add);
        Run(4.9f);
        Assert.True(IsPaused);
        Assert.Empty(answers);

        Run(0.3f);
        Assert.Equal([true, true], answers);
        Assert.True(IsRunning);
    }

    [Fact]
    public void The_back_key_refuses_a_video_and_reaches_nobody_else()
    {
        PlatformScreens.Install();
        SDKManager.ShowVideo(Video, answers.Add);

        World.Input.SetKey(Key.Back, true);
        World.Step(0.02f);
        Assert.False(Keyboard.WasPressed(Key.Back));

        Run();
        Assert.Equal([false], answers);
        Assert.True(IsRunning);
    }

    [Fact]
    public void A_video_waits_while_the_window_has_no_focus()
    {
        PlatformScreens.Install();
        SDKManager.ShowVideo(Video, answers.Add);

        World.SetFocus(false);
        Run(6);

        Assert.Empty(answers);
    }

    [Fact]
    public void Advertisements_opened_together_play_in_turn_and_a_callback_may_open_its_position_again()
    {
        var channel = PlatformScreens.Install("oppo");
        SDKManager.ShowInterstitial(VideoData.p_pause, answers.Add);
        SDKManager.ShowVideo(Video, _ => SDKManager.ShowVideo(Video, answers.Add));

        channel.Interstitial.CloseButton.Click();
        Run();
        Assert.True(IsPaused);

        Run(11);
        Assert.Equal([true, true], answers);
        Assert.True(IsRunning);
    }

    [Theory]
    [InlineData("desktop", false, 120)]
    [InlineData("common", true, 40)]
    public void A_channel_answers_at_once_for_what_it_does_not_show(string channel, bool grants, float rewardInterval)
    {
        PlatformScreens.Install(channel);

        SDKManager.InitShowStore();
        SDKManager.ShowVideo("elsewhere", answers.Add);
        SDKManager.ShowInterstitial(VideoData.p_pause, answers.Add);
        Assert.Equal([grants, false], answers);

        World.Step(0.02f);
        Assert.Equal(rewardInterval, SDKManager.Zdcp);
        Assert.True(IsRunning);
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("null")]
    [InlineData("""{"adName": null}""")]
    public void An_unreadable_answer_fails_whoever_waits_and_restores_the_audio(string answer)
    {
        PlatformScreens.Install();
        SDKManager.ShowVideo(Video, answers.Add);

        World.Post("ADManager", "VideoCallBack", answer);
        Run();

        Assert.Equal([false], answers);
        Assert.False(AudioListener.IsPaused);
        Assert.Contains(Complaints, line => line.Contains("not valid JSON"));
    }

    [Theory]
    [InlineData("en-US", 1920, 608, 236)]
    [InlineData("de-DE", 2340, 1028, 26)]
    [InlineData("tr-TR", 2340, 1028, 26)]
    public void The_native_ad_is_a_square_just_above_the_bottom(string region, int screenHeight, int side, int left)
    {
        UseRegion(region);
        World.ScreenSize = new Vector2(1080, screenHeight);
        var placeholders = PlatformScreens.Install("vivo").Placeholders;

        SDKManager.ShowNative();

        var box = Assert.IsType<RectTransform>(Assert.Single(placeholders.Object.Children));
        Assert.Equal(new Vector2(left, 20), Vector2.Round(box.ScreenRect.Min));
        Assert.Equal(new Vector2(side), Vector2.Round(box.ScreenRect.Size));

        SDKManager.CloseNative();
        Assert.False(box.ActiveSelf);
    }

    [Fact]
    public void Json_texts_escape_their_keys_and_values()
    {
        var map = new Dictionary<string, string> { ["a\"b"] = "c\\d\n" };

        Assert.Equal("""{"a\"b":"c\\d\n"}""", ToolManager.Instance.DictionaryToJson(map));
    }

    [Theory]
    [InlineData("""[{"name": "other"}]""", "no channel \"desktop\"; choose from other")]
    [InlineData("""[{"name": "desktop", "config": 3}]""", "$[0].config")]
    public void A_bad_channel_file_is_named_with_its_fault(string file, string fault)
    {
        Resources.Register("channels", file);

        var message = Assert.Throws<DataFileException>(() => PlatformScreens.Install()).Message;

        Assert.StartsWith("data/channels.json", message);
        Assert.Contains(fault, message);
    }
}

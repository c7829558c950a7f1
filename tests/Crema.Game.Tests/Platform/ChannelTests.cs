/*
 * Plays advertisements through SDKManager in a bare world and checks who is answered, with what,
 * and whether the game stands still meanwhile. Most tests install a channel with
 * PlatformScreens.Install, ask for a video, an interstitial or a fixed position, then step time
 * forward. Callbacks append to the shared answers list, so its length and order show how often and
 * in which turn callers were answered. Screen size, region and channel file have to be set before
 * Install where a test depends on them.
 */
using Crema.Screens;

namespace Crema.Tests;

public class ChannelTests : BareWorldTest
{
    const string Video = VideoData.v_double_mfzs;

    /// <summary>
    /// xUnit builds a new instance for each test case, so the list starts empty every time.
    /// </summary>
    readonly List<bool> answers = [];

    /// <summary>
    /// Not the opposite of IsRunning: with only the time or only the sound restored both are false,
    /// so a half-finished resume fails either check.
    /// </summary>
    static bool IsPaused => Time.Scale == 0 && AudioListener.IsPaused;

    static bool IsRunning => Time.Scale == 1 && !AudioListener.IsPaused;

    [Fact]
    public void A_video_pauses_the_game_and_pays_every_caller_once_when_watched_to_its_end()
    {
        PlatformScreens.Install();

        SDKManager.ShowVideo(Video, answers.Add);
        SDKManager.ShowVideo(Video, answers.Add);
        // The two runs bracket the end of the video: no answer after 4.9 s, both by 5.2 s. Two
        // videos in a row would take twice as long, so the second call must have joined the first.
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
        // A single short step stays close to the key press, so a false below shows that the video
        // took the press, not that time wore it off.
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
        // Six seconds outlast a video of about five, so with focus the answer would have come by
        // now.
        Run(6);

        Assert.Empty(answers);
    }

    [Fact]
    public void Advertisements_opened_together_play_in_turn_and_a_callback_may_open_its_position_again()
    {
        var channel = PlatformScreens.Install("oppo");
        SDKManager.ShowInterstitial(VideoData.p_pause, answers.Add);
        // The first video's callback asks for the same position from inside the answer. Only the
        // second video's answer is recorded, so the two expected values are the interstitial's and
        // then that one's.
        SDKManager.ShowVideo(Video, _ => SDKManager.ShowVideo(Video, answers.Add));

        channel.Interstitial.CloseButton.Click();
        Run();
        Assert.True(IsPaused);

        // Long enough for two videos of about five seconds, one after the other.
        Run(11);
        Assert.Equal([true, true], answers);
        Assert.True(IsRunning);
    }

    [Theory]
    [InlineData("desktop", false, 300)]
    [InlineData("common", true, 40)]
    public void A_channel_answers_at_once_for_what_it_does_not_show(string channel, bool grants, float rewardInterval)
    {
        PlatformScreens.Install(channel);

        SDKManager.InitShowStore();
        SDKManager.ShowVideo("elsewhere", answers.Add);
        SDKManager.ShowInterstitial(VideoData.p_pause, answers.Add);
        // Checked before any step, so both calls must answer inside the call itself. The channels
        // differ only over the unknown video position; the interstitial is refused by both.
        Assert.Equal([grants, false], answers);

        World.Step(0.02f);
        Assert.Equal(rewardInterval, SDKManager.Zdcp);
        Assert.True(IsRunning);
    }

    [Theory]
    [InlineData("desktop", false)]
    [InlineData("oppo", true)]
    [InlineData("vivo", true)]
    public void Only_a_phone_channel_has_the_fixed_positions_and_draws_them_where_asked(string name, bool drawn)
    {
        var channel = PlatformScreens.Install(name);
        var canvas = Canvas.OnScreen("Canvas").Object;
        var corner = new RectTransform("Corner", canvas).Place(Anchor.TopLeft, Vector2.Zero, new Vector2(100, 60));
        string[] interstitials = [VideoData.p_pause, VideoData.p_game_win, VideoData.p_exit_game];
        Run();

        SDKManager.ShowBanner();
        SDKManager.ShowNative();
        SDKManager.ShowMiniVideo(corner);
        SDKManager.ShowInterstitial(VideoData.p_level_fail, answers.Add);
        Run();

        string[] fixedPositions = [VideoData.Banner, VideoData.Native, VideoData.MiniVideo, .. interstitials];
        Assert.All(fixedPositions, position => Assert.Equal(drawn, SDKManager.IsAdReady(position)));
        var boxes = channel.Placeholders.Object.Children.Where(box => box.ActiveSelf).ToList();
        // Banner, native ad and mini video each fill one box; the interstitial has an object of
        // its own and is checked separately.
        Assert.Equal(drawn ? 3 : 0, boxes.Count);
        Assert.Equal(drawn, channel.Interstitial.Object.ActiveSelf);
        // On a phone channel the interstitial is still open, so its caller has no answer yet;
        // desktop has refused it already.
        Assert.Equal(drawn ? [] : [false], answers);
        if (drawn)
        {
            var miniVideo = Assert.IsType<RectTransform>(boxes.Single(box => box.Name == VideoData.MiniVideo));
            // Comparing both opposite corners to within a pixel pins the size of the box as well
            // as its place.
            Assert.InRange(Vector2.Distance(corner.ScreenRect.Min, miniVideo.ScreenRect.Min), 0, 1);
            Assert.InRange(Vector2.Distance(corner.ScreenRect.Max, miniVideo.ScreenRect.Max), 0, 1);
        }
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("null")]
    [InlineData("""{"adName": null}""")]
    public void An_unreadable_answer_fails_whoever_waits_and_restores_the_audio(string answer)
    {
        PlatformScreens.Install();
        SDKManager.ShowVideo(Video, answers.Add);

        // Broken text, a bare null and a null name all take the same way out: the waiting caller
        // gets false and one complaint about invalid JSON is logged.
        World.Post("ADManager", "VideoCallBack", answer);
        Run();

        Assert.Equal([false], answers);
        Assert.False(AudioListener.IsPaused);
        Assert.Contains(Complaints, line => line.Contains("not valid JSON"));
    }

    [Theory]
    [InlineData("en-US", 1080, 1920, 608, 236)]
    [InlineData("de-DE", 1080, 2340, 1028, 26)]
    [InlineData("tr-TR", 1080, 2340, 1028, 26)]
    [InlineData("tr-TR", 1920, 1080, 324, 798)]
    public void The_native_ad_is_a_square_just_above_the_bottom(
        string region, int screenWidth, int screenHeight, int side, int left)
    {
        UseRegion(region);
        World.ScreenSize = new Vector2(screenWidth, screenHeight);
        var placeholders = PlatformScreens.Install("vivo").Placeholders;

        SDKManager.ShowNative();

        var box = Assert.IsType<RectTransform>(Assert.Single(placeholders.Object.Children));
        // The left edge follows from centring: (1080 - 608) / 2 = 236, and (1920 - 324) / 2 = 798
        // on the wide screen.
        Assert.Equal(new Vector2(left, 20), Vector2.Round(box.ScreenRect.Min));
        Assert.Equal(new Vector2(side), Vector2.Round(box.ScreenRect.Size));

        SDKManager.CloseNative();
        Assert.False(box.ActiveSelf);
    }

    [Fact]
    public void Json_texts_escape_their_keys_and_values()
    {
        var map = new Dictionary<string, string> { ["a\"b"] = "c\\d\n" };

        // In the raw literal backslashes stand for themselves, so the line break is expected as
        // the two characters \ and n.
        Assert.Equal("""{"a\"b":"c\\d\n"}""", ToolManager.Instance.DictionaryToJson(map));
    }

    [Theory]
    [InlineData("""[{"name": "other"}]""", "no channel \"desktop\"; choose from other")]
    [InlineData("""[{"name": "desktop", "config": 3}]""", "$[0].config")]
    public void A_bad_channel_file_is_named_with_its_fault(string file, string fault)
    {
        // Registered before Install, which reads it. The first file parses but lacks the channel
        // asked for; the second has a number as its config, and the message gives the path to it.
        Resources.Register("channels", file);

        var message = Assert.Throws<DataFileException>(() => PlatformScreens.Install()).Message;

        Assert.StartsWith("data/channels.json", message);
        Assert.Contains(fault, message);
    }
}

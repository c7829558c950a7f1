/*
 * Checks small helpers that work over time or on stored text: combined waits, shuffling, CSV
 * reading, movement, the loading screen, toasts and the player's profile. Where time matters, Run
 * steps the world and the checks fall between known moments, so changed durations in the helpers
 * show up here.
 */
using Module.Util.SimpleTF;

namespace Crema.Tests;

public class UtilityTests : BareWorldTest
{
    /// <summary>
    /// The wait joins one second with a condition. isOr ends it at the first of the two, otherwise
    /// both are needed; isUntil waits for the condition to be true, otherwise for it to be false.
    /// The last case thus waits forever on a condition that stays true.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, 0)]
    [InlineData(true, true, false, 1)]
    [InlineData(true, false, false, 0)]
    [InlineData(false, true, true, 1)]
    [InlineData(false, false, true, double.PositiveInfinity)]
    public void A_combined_wait_ends_with_the_first_or_the_last(bool isOr, bool isUntil, bool condition, double endsAt)
    {
        var ended = double.PositiveInfinity;
        new SceneObject("Host").Add(new SimpleTransformInfo()).StartRoutine(Wait());

        Run(2);

        // For the endless case both bounds are infinite, so the check passes only if the routine
        // has not gone on.
        Assert.InRange(ended, endsAt, endsAt + 0.03);

        IEnumerator Wait()
        {
            yield return RoutineUtil.WaitForSeconds_PredicateJob(1, () => condition, isOr, isUntil);
            ended = Time.Now;
        }
    }

    [Fact]
    public void A_shuffle_keeps_the_elements_and_leaves_the_games_chance_alone()
    {
        int[] numbers = [1, 2, 3, 4, 5];
        // The state of the shared generator is compared afterwards, because a seeded shuffle that
        // drew from it would change the game's later chances.
        var state = Rng.Generator.State;

        numbers.Shuffle(seed: 3);

        Assert.NotEqual([1, 2, 3, 4, 5], numbers);
        Assert.Equal([1, 2, 3, 4, 5], numbers.Order());
        Assert.Equal(state, Rng.Generator.State);
    }

    [Fact]
    public void Comma_separated_fields_become_numbers_unless_quoted()
    {
        // The row with an empty first field is dropped. The other has three fields for four
        // headings, so "d" is missing from the result, and the quoted field keeps both its comma
        // and its quotes.
        var row = Assert.Single(CSVReader.Read(new StringReader("a,b,c,d\r\n,skipped\n7,2.5,\"x,y\"\n")));

        Assert.Equal(new Dictionary<string, object> { ["a"] = 7, ["b"] = 2.5f, ["c"] = "\"x,y\"" }, row);
    }

    [Fact]
    public void The_transformer_lands_on_its_anchor_and_releases_a_caller_it_cannot_serve()
    {
        var anchor = new SceneObject("Anchor") { Position = new Vector3(4, 0, 0) };
        var target = new SceneObject("Target");
        var mover = target.Add(new SimpleTransformer2
        {
            Infos = [anchor.Add(new SimpleTransformInfo { Key = "end" })],
            Curves = [new("line", Curve.Linear)],
        });
        var answers = 0;

        // An unknown key gives false and a complaint, but the callback still runs, so a caller
        // waiting for it is not left hanging. That is the first of the two answers counted at the
        // end.
        Assert.False(mover.Change(target, EOption.Position, 1, "nowhere", "line", () => answers++));
        Assert.EndsWith("끝 정보를 찾을 수 없습니다. key: nowhere", Assert.Single(Complaints));

        Assert.True(mover.Change(target, EOption.Position, 1, "end", "line", () => answers++));
        // Halfway through one second on a straight curve, the target is about 2 of the 4 units
        // along. The next run passes the end, where the position has to match exactly.
        Run(0.5f);
        Assert.Equal(2, target.Position.X, tolerance: 0.1f);
        Run(0.6f);
        Assert.Equal((anchor.Position, 2), (target.Position, answers));
    }

    [Fact]
    public void An_interrupted_loading_fade_answers_both_callers()
    {
        Screens.PlatformScreens.Install();
        var answers = new List<string>();

        SimpleLoading.ShowFullOfScreen(() => answers.Add("shown"));
        Run(0.1f);
        // Asked for during the full-screen fade, the partial one must not show.
        SimpleLoading.ShowPartsOfScreen();
        Assert.False(SimpleLoading.IsVisiblePartsOfScreen);

        SimpleLoading.HideFullOfScreen(() => answers.Add("hidden"));
        // The fade in was cut short, yet its caller has been answered by the time the hide call
        // returns. The second answer comes only after the fade out.
        Assert.Equal(["shown"], answers);
        Run(0.3f);
        Assert.Equal(["shown", "hidden"], answers);
        // Nothing may be hit at the middle of the screen, or an invisible loading screen would go
        // on catching touches.
        Assert.Null(Raycaster.Raycast(Device.ScreenSize / 2));
    }

    [Fact]
    public void A_toast_rises_into_place_holds_two_seconds_and_a_new_one_starts_again_from_below()
    {
        Screens.PlatformScreens.Install();
        SimpleToastMessage.Show("");
        var toast = World.Scene.Find<SimpleToastMessageItemView>();
        Assert.Null(toast);

        SimpleToastMessage.Show("first");
        toast = World.Scene.Find<SimpleToastMessageItemView>()!;
        Run(1);
        Assert.Equal((new Vector2(0, 50), 1f), (toast.RectTransform.AnchoredPosition, toast.Group.Alpha));

        SimpleToastMessage.Show("second");
        // The view found for the first message shows the second one too, put back to its start
        // without a step in between.
        Assert.Equal("second", toast.Message.Text);
        Assert.Equal((Vector2.Zero, 0f), (toast.RectTransform.AnchoredPosition, toast.Group.Alpha));
        // After 2.2 seconds the toast still holds at 50; 0.4 seconds later it has risen to 120 and
        // faded out.
        Run(2.2f);
        Assert.Equal((new Vector2(0, 50), 1f), (toast.RectTransform.AnchoredPosition, toast.Group.Alpha));
        Run(0.4f);
        Assert.Equal((new Vector2(0, 120), 0f), (toast.RectTransform.AnchoredPosition, toast.Group.Alpha));
    }

    [Theory]
    [InlineData("{not json")]
    [InlineData("""{"skin_find": null}""")]
    [InlineData("""{"banner_daily_time": []}""")]
    public void A_damaged_profile_is_mended_and_then_keeps_its_changes(string stored)
    {
        // The damaged text is in place before the test first uses User, which has to repair it
        // without losing the changes that follow.
        Store.Persistent.SetString("UserData", stored);

        // The number is far beyond the range of a long, so getting it back equal after the restart
        // shows that it is saved in full.
        User.BigCoin = BigInteger.Pow(10, 30);
        User.SetSkinFound(150);
        User.IncreaseBannerCount(3);
        User.Save();
        Restart();

        Assert.Equal(BigInteger.Pow(10, 30), User.BigCoin);
        Assert.True(User.IsSkinFound(150));
        Assert.Equal(1, User.GetDailyBannerCount(3));
    }
}

/*
 * Plays tweens on one scene object and checks where it stands, whether the completion callback ran
 * and what the tween's handle reports. The world field must come before the item field, since
 * initialisers run in order and the item joins the current world. Run steps that world through a
 * span of time, and completions counts the callbacks of one test, as each test has its own
 * instance.
 */
namespace Crema.Tests;

public sealed class TweenTests : IDisposable
{
    readonly World world = new();
    readonly SceneObject item = new("Item");
    int completions;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_tween_eases_out_by_default()
    {
        item.MoveTo(new(10, 0, 0), 1);

        Run(0.5f);

        // The default ease is past halfway at half time: 1 - 0.5 * 0.5 = 0.75 of the way.
        Assert.Equal(7.5f, item.Position.X, 0.01f);
    }

    [Fact]
    public void A_tween_plays_on_while_its_target_is_hidden()
    {
        var parent = new SceneObject("Parent");
        item.SetParent(parent);
        item.MoveTo(new(10, 0, 0), 1).OnComplete(() => completions++);

        parent.Hide();
        Run(1.1f);

        // The item is inactive through its parent, yet it must arrive and complete just once.
        Assert.Equal((10, 1), (item.Position.X, completions));
    }

    [Fact]
    public void A_tween_counts_as_running_during_its_delay_and_starts_from_where_the_target_is_by_then()
    {
        var tween = item.MoveTo(new(10, 0, 0), 1).Delay(0.5f);

        Run(0.2f);
        Assert.True(tween.IsPlaying && item.IsTweening());
        Assert.Equal(0, item.Position.X);
        item.Position = new(4, 0, 0);
        Run(0.8f);

        // One second has passed, half of it delay, so the tween is at 0.75 of its ease. It covers
        // the 6 units from 4 to 10, which gives 8.5; a start value read at creation would give
        // 7.5.
        Assert.Equal(4 + 6 * 0.75f, item.Position.X, 0.05f);
    }

    [Fact]
    public void Each_part_of_a_sequence_starts_from_where_the_one_before_left_off()
    {
        Tween.Sequence(item)
            .Append(item.MoveLocalXTo(5, 1).Ease(Ease.Linear))
            .Append(item.MoveLocalXTo(0, 1).Ease(Ease.Linear))
            .OnComplete(() => completions++);

        Run(1.5f);
        // Half of the second part leads from 5 back to 0. Had that part taken its start value when
        // it was created, it would stand at 0 here.
        Assert.Equal(2.5f, item.Position.X, 0.05f);
        Run(0.6f);

        Assert.Equal((0, 1), (item.Position.X, completions));
    }

    public static TheoryData<string> WaysToEnd => ["kill", "kill the target's", "destroy the target"];

    [Theory]
    [MemberData(nameof(WaysToEnd))]
    public void A_tween_that_is_ended_early_stops_where_it_stands_without_its_completion(string way)
    {
        var tween = item.MoveTo(new(10, 0, 0), 1).OnComplete(() => completions++);
        Run(0.5f);

        if (way == "kill")
            tween.Kill();
        else if (way == "kill the target's")
            item.KillTweens();
        else
            item.Destroy();
        // Gives a tween that had only been paused or hidden from view the time to reach 10 and
        // complete.
        Run(1);

        Assert.Equal(7.5f, item.Position.X, 0.01f);
        Assert.Equal((0, false, false), (completions, tween.IsAlive, item.IsTweening()));
    }

    [Fact]
    public void The_handle_of_an_ended_tween_does_not_reach_the_tween_that_reuses_its_place()
    {
        var ended = item.MoveTo(new(10, 0, 0), 0.1f);
        Run(0.2f);

        var reused = item.ScaleTo(3, 1).OnComplete(() => completions++);
        // The old handle must do nothing here. If it reached the scaling tween, that one would
        // stop short of 3 and not complete.
        ended.Kill();
        ended.Pause();
        Run(1.1f);

        Assert.False(ended.IsAlive);
        Assert.Equal((3, 1), (item.LocalScale.X, completions));
        Assert.False(reused.IsAlive);
    }

    [Fact]
    public void An_unscaled_tween_plays_on_while_game_time_stands_still_and_the_others_wait()
    {
        var other = new SceneObject("Other");
        item.MoveTo(new(10, 0, 0), 1).Unscaled().Ease(Ease.Linear);
        other.MoveTo(new(10, 0, 0), 1).Ease(Ease.Linear);

        Time.Scale = 0;
        Run(0.5f);

        // Rounding absorbs the error of summed float steps, so that the tuple can be compared
        // exactly.
        Assert.Equal((5, 0), (MathF.Round(item.Position.X, 2), other.Position.X));
    }

    [Fact]
    public void A_paused_tween_holds_and_a_kept_one_restarts_from_its_first_start_value()
    {
        var tween = item.MoveTo(new(10, 0, 0), 1).Ease(Ease.Linear).Keep().OnComplete(() => completions++);
        Run(0.5f);
        tween.Pause();
        Run(0.5f);
        Assert.Equal((5, false), (MathF.Round(item.Position.X, 2), item.IsTweening()));

        tween.Resume();
        Run(0.6f);
        Assert.Equal((10, 1, true), (item.Position.X, completions, tween.IsAlive));
        // Moves the item away from the first start value: half of 0 to 10 is 5, while a restart
        // from 20 would stand at 15.
        item.Position = new(20, 0, 0);
        tween.Restart();
        Run(0.5f);

        Assert.Equal(5, item.Position.X, 0.05f);
    }

    [Theory]
    [InlineData(LoopType.Restart, 2)]
    [InlineData(LoopType.Yoyo, 8)]
    public void A_looping_tween_plays_again_from_the_start_or_back_again(LoopType type, float x)
    {
        item.MoveTo(new(10, 0, 0), 1).Ease(Ease.Linear).Loops(3, type).OnComplete(() => completions++);

        // This is 0.2 into the second play, so Restart stands at 2 and Yoyo, on its way back from
        // 10, at 8. The third play runs forwards in both, so both end at 10.
        Run(1.2f);
        Assert.Equal(x, item.Position.X, 0.05f);
        Run(2);

        Assert.Equal((10, 1), (item.Position.X, completions));
    }

    void Run(float seconds)
    {
        // The small margin keeps rounding in the summed time from adding a step at the end. A span
        // that is no multiple of the step is overrun by part of one.
        for (var time = 0f; time < seconds - 1e-4f; time += Time.FixedDelta)
            world.Step(Time.FixedDelta);
    }
}

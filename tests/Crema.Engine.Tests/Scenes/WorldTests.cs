/*
 * Steps whole worlds frame by frame and checks seeds, random draws, per-world state, focus,
 * messages and time. Static entry points such as Rng, Time and World.Slot serve the current world,
 * which is the one last created or stepped, so the order in which worlds are made and stepped
 * matters. Recorder components turn the engine's calls into log lines whose order is then
 * compared.
 */
namespace Crema.Tests;

public sealed class WorldTests
{
    readonly List<string> log = [];

    [Fact]
    public void The_same_seed_and_frame_times_give_the_same_run_and_another_seed_another()
    {
        Assert.Equal(Run(seed: 7), Run(seed: 7));
        Assert.NotEqual(Run(seed: 7), Run(seed: 8));

        static Vector3 Run(int seed)
        {
            using var world = new World(new WorldOptions { Seed = seed });
            var wanderer = new SceneObject("Wanderer");
            var step = () => wanderer.Position += new Vector3(Rng.Range(-1f, 1), 0, Rng.Value);
            wanderer.Add(new Recorder("A", []) { WhenUpdated = () => step() });
            // Frame times are constant, so only the seed can make two runs differ.
            for (var frame = 0; frame < 50; frame++)
                world.Step(Time.FixedDelta);
            return wanderer.Position;
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void Picking_among_the_choices_that_pass_draws_as_picking_from_a_list_of_them_would(int seed)
    {
        int[] choices = [3, 8, 5, 6, 1, 9, 4];
        static bool IsEven(int choice) => choice % 2 == 0;
        var (listed, filtered) = (new Pcg(seed), new Pcg(seed));

        for (var draw = 0; draw < 20; draw++)
            Assert.Equal(listed.Pick(choices.Where(IsEven).ToList()), filtered.Pick(choices, IsEven));
        // Equal states show that filtering in place uses up as many draws as picking from the
        // list, so later numbers stay in step too.
        Assert.Equal(listed.State, filtered.State);
    }

    [Fact]
    public void Worlds_stepped_in_turn_keep_their_own_state()
    {
        using var first = new World();
        var counted = new SceneObject("Counter")
            .Add(new Recorder("A", []) { WhenUpdated = () => World.Slot<List<int>>().Add(0) });
        // Made after the counter, which therefore belongs to the first world and adds to a list
        // only when that one is stepped.
        using var second = new World();
        second.Step(Time.FixedDelta);

        first.Step(Time.FixedDelta);
        first.Step(Time.FixedDelta);

        Assert.Same(first, counted.World);
        Assert.Equal(2, World.Slot<List<int>>().Count);
        // This step makes the second world current, so the same Slot call now finds a list to
        // which nothing was added.
        second.Step(Time.FixedDelta);
        Assert.Empty(World.Slot<List<int>>());
    }

    [Fact]
    public void Focus_and_quit_reach_every_live_component_and_a_lost_focus_lets_go_of_the_keys()
    {
        using var world = new World();
        new SceneObject("Shown").Add(new Recorder("A", log));
        new SceneObject("Hidden", active: false).Add(new Recorder("B", log));
        world.Input.SetKey(Key.Up, true);
        world.Step(Time.FixedDelta);
        // Drops the lines of creation and of the first frame.
        log.Clear();

        world.SetFocus(false);
        world.Step(Time.FixedDelta);
        Assert.False(Keyboard.IsDown(Key.Up));
        world.SetFocus(true);
        world.Quit();

        // B is missing because its object was inactive from the start. Focus and quit are logged
        // with no step after them, so those calls reach the component at once.
        Assert.Equal(["A blur", "A update", "A focus", "A quit"], log);
    }

    [Fact]
    public void A_message_reaches_the_active_object_of_that_name_at_the_next_frame_and_a_missing_one_is_logged()
    {
        var warnings = new List<string>();
        using var world = new World(new WorldOptions { LogSink = (_, message) => warnings.Add(message) });
        // The inactive namesake is made first, so a lookup by name alone could stop at the wrong
        // object.
        new SceneObject("Host", active: false).Add(new Recorder("Hidden", log));
        new SceneObject("Host").Add(new Recorder("Shown", log));
        world.Step(Time.FixedDelta);
        log.Clear();

        world.Post("Host", "ready");
        world.Post("Nobody", "ready");
        Assert.Empty(log);
        world.Step(Time.FixedDelta);

        Assert.Equal(["Shown ready", "Shown update"], log);
        Assert.Contains("Nobody", Assert.Single(warnings));
    }

    [Fact]
    public void The_local_date_moves_with_real_time_and_can_be_set()
    {
        using var world = new World(new WorldOptions { StartDate = new(2025, 6, 2, 9, 0, 0) });
        // Stops game time only: each step of 0.05 must still move the date by 50 ms, while
        // Time.Now stays at 0.
        Time.Scale = 0;

        world.Step(0.05f);
        world.Step(0.05f);
        Assert.Equal(new DateTime(2025, 6, 2, 9, 0, 0, 100), Time.LocalNow);
        Time.LocalNow = new DateTime(2025, 6, 3, 12, 0, 0);
        world.Step(0.05f);

        Assert.Equal(new DateTime(2025, 6, 3, 12, 0, 0, 50), Time.LocalNow);
        Assert.Equal(0, Time.Now);
    }
}

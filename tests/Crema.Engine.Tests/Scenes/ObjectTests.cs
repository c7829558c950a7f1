/*
 * Checks the life of scene objects and their components: when they are created, enabled, started,
 * updated, disabled and destroyed, and how parents affect this. Recorders write each of these
 * steps to one log. Expect clears that log, runs a single action and compares everything the
 * action wrote, so a step too many fails a test just as a missing one does.
 */
namespace Crema.Tests;

public sealed class ObjectTests : IDisposable
{
    readonly World world = new();
    readonly List<string> log = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_component_is_created_once_when_its_object_is_first_active_in_the_hierarchy()
    {
        var parent = new SceneObject("Parent", active: false);
        var child = parent.AddChild("Child");
        child.Add(new Recorder("A", log));
        Assert.Equal((true, false), (child.ActiveSelf, child.ActiveInHierarchy));
        Assert.Empty(log);

        // Creation waits for the first time the whole chain of parents is active, and later shows
        // only enable. Start, too, comes just once, with the first frame.
        Expect(parent.Show, "A create", "A enable");
        Expect(parent.Hide, "A disable");
        Expect(parent.Show, "A enable");
        Expect(Frame, "A start", "A update");
        Expect(Frame, "A update");
    }

    [Fact]
    public void A_disabled_component_is_created_but_starts_only_once_it_is_enabled()
    {
        var recorder = new Recorder("A", log) { Enabled = false };

        Expect(() => new SceneObject("Object").Add(recorder), "A create");
        // No steps are listed, so the frame must log nothing: a disabled component neither starts
        // nor updates.
        Expect(Frame);
        Expect(() => recorder.Enabled = true, "A enable");
        Expect(Frame, "A start", "A update");
    }

    [Fact]
    public void A_child_hidden_on_its_own_stays_inactive_when_its_parent_is_shown()
    {
        var parent = new SceneObject("Parent", active: false);
        var child = parent.AddChild("Child", active: false);
        child.Add(new Recorder("A", log));

        Expect(parent.Show);
        Assert.Equal((false, false), (child.ActiveSelf, child.ActiveInHierarchy));
        Expect(child.Show, "A create", "A enable");
    }

    [Fact]
    public void What_comes_to_life_in_a_start_step_starts_in_the_same_frame_and_what_comes_later_in_the_next()
    {
        var holder = new SceneObject("Holder");
        var first = holder.Add(new Recorder("A", log));
        // B is added while the start steps run and still starts before any update of that frame.
        first.WhenStarted = () => holder.Add(new Recorder("B", log));

        Expect(Frame, "A start", "B create", "B enable", "B start", "A update", "B update");
        first.WhenUpdated = () =>
        {
            holder.Add(new Recorder("C", log));
            // Clears itself so that C is added only once.
            first.WhenUpdated = null;
        };
        // C is created and enabled at once, in the middle of the updates, but its start and first
        // update wait for the next frame.
        Expect(Frame, "A update", "C create", "C enable", "B update");
        Expect(Frame, "C start", "A update", "B update", "C update");
    }

    [Fact]
    public void Every_step_follows_the_execution_order_and_then_the_order_of_coming_to_life()
    {
        var parent = new SceneObject("Parent", active: false);
        // Added in the order late, plain, early, so the expected order can only come from the
        // order values; the one given none falls between -1 and 1.
        parent.Add(new Recorder("Late", log, order: 1));
        parent.AddChild("Child").Add(new Recorder("Plain", log));
        parent.Add(new Recorder("Early", log, order: -1));

        Expect(
            parent.Show, "Early create", "Early enable", "Plain create", "Plain enable", "Late create", "Late enable");
        Expect(Frame, "Early start", "Plain start", "Late start", "Early update", "Plain update", "Late update");
    }

    [Fact]
    public void Destroying_an_object_disables_and_destroys_all_below_it_that_was_ever_created()
    {
        var parent = new SceneObject("Parent");
        parent.Add(new Recorder("A", log));
        parent.AddChild("Child").Add(new Recorder("B", log));
        parent.AddChild("Hidden", active: false).Add(new Recorder("C", log));
        Frame();
        log.Clear();

        // Disabling goes from the parent down and destroying from the child up. C logs nothing
        // because its object was never active, so it was never created.
        Expect(parent.Destroy, "A disable", "B disable", "B destroy", "A destroy");
        Expect(Frame);
        Assert.DoesNotContain(parent, world.Scene.Roots);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Re_parenting_keeps_the_world_placement_unless_told_otherwise(bool keepWorldPlacement)
    {
        var item = new SceneObject("Item") { Position = new(1, 2, 3), EulerAngles = new(0, 30, 0) };
        var holder = new SceneObject("Holder") { Position = new(5, 0, 2), EulerAngles = new(0, 90, 0) };
        holder.LocalScale = new(2, 2, 2);

        item.SetParent(holder, keepWorldPlacement);

        // If the placement is not kept, the old values count as local ones. (1, 2, 3) doubles to
        // (2, 4, 6), the turn by 90 degrees makes it (6, 4, -2), and the holder's (5, 0, 2) brings
        // it to (11, 4, 0). The yaw is 30 + 90 and the scale 1 * 2.
        var (position, yaw, scale) = keepWorldPlacement ? (new Vector3(1, 2, 3), 30f, 1f) : (new(11, 4, 0), 120f, 2f);
        Near.Equal(position, item.Position);
        Assert.Equal(yaw, item.EulerAngles.Y, 0.01f);
        Assert.Equal(scale, item.WorldScale.X, 0.001f);
        Assert.Same(holder, item.Parent);
    }

    [Fact]
    public void Moving_under_a_hidden_parent_deactivates_and_moving_back_out_reactivates()
    {
        var hidden = new SceneObject("Hidden", active: false);
        var item = new SceneObject("Item");
        item.Add(new Recorder("A", log));
        log.Clear();

        Expect(() => item.SetParent(hidden), "A disable");
        // A null parent puts the item back at the root. It is only enabled, not created a second
        // time.
        Expect(() => item.SetParent(null), "A enable");
    }

    void Frame() => world.Step(Time.FixedDelta);

    /// <summary>
    /// Leaving out the steps demands that the action logs nothing.
    /// </summary>
    void Expect(Action action, params string[] steps)
    {
        log.Clear();
        action();
        Assert.Equal(steps, log);
    }
}

/*
 * Checks when a trigger volume reports that a body enters or leaves it. The constructor puts a
 * volume with a recorder at the origin and a body well outside it, steps one frame and empties the
 * log that the recorders share. The tests then move, hide or destroy something, step the world
 * through Frame, and compare the enter and leave entries that Crossings picks from the log.
 */
namespace Crema.Tests;

public sealed class TriggerTests : IDisposable
{
    /// <summary>
    /// Declared first because field initialisers run in textual order: the world must exist before
    /// the objects that are to live in it.
    /// </summary>
    readonly World world = new();
    readonly List<string> log = [];
    readonly SceneObject zone = new("Zone");
    readonly SceneObject walker = new("Walker") { Position = new(-3, 0, 0) };

    public TriggerTests()
    {
        zone.Add(new TriggerVolume { Size = new(2, 2) });
        zone.Add(new Recorder("Zone", log));
        walker.Add(new TriggerBody());
        Frame();
        log.Clear();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_body_enters_when_the_overlap_begins_and_leaves_when_it_ends()
    {
        // The volume reaches 1 from its middle and the body 0.3 from its own, so they overlap from
        // x = -1.25 to 1.25. Those frames in between must log nothing more.
        for (var x = -3f; x <= 3; x += 0.25f)
        {
            walker.Position = new(x, 0, 0);
            Frame();
        }

        Assert.Equal(["Zone enter Walker", "Zone leave Walker"], Crossings());
    }

    [Theory]
    [InlineData("the volume appears")]
    [InlineData("the body appears")]
    public void A_body_enters_when_it_stands_still_where_a_volume_appears(string what)
    {
        var appearing = what == "the volume appears" ? zone : walker;
        appearing.Hide();
        walker.Position = Vector3.Zero;
        Frame();

        appearing.Show();
        Frame();
        // A second frame with nothing moved shows that an overlap that goes on is not reported
        // again.
        Frame();

        Assert.Equal(["Zone enter Walker"], Crossings());
    }

    [Theory]
    [InlineData("hide the volume")]
    [InlineData("hide the body")]
    [InlineData("hide the body's parent")]
    [InlineData("disable the volume")]
    public void Deactivating_either_side_fires_no_leave_and_forgets_the_overlap(string way)
    {
        var parent = new SceneObject("Parent");
        walker.SetParent(parent);
        walker.Position = Vector3.Zero;
        Frame();
        Action<bool> setActive = way switch
        {
            "hide the volume" => zone.SetActive,
            "hide the body" => walker.SetActive,
            "hide the body's parent" => parent.SetActive,
            _ => active => zone.Require<TriggerVolume>().Enabled = active,
        };

        setActive(false);
        Frame();
        setActive(true);
        Frame();

        // Two enters with no leave between them: the overlap was dropped silently, so the return
        // counts as a new one.
        Assert.Equal(["Zone enter Walker", "Zone enter Walker"], Crossings());
    }

    [Fact]
    public void A_destroyed_body_fires_no_leave()
    {
        walker.Position = Vector3.Zero;
        Frame();

        walker.Destroy();
        Frame();

        Assert.Equal(["Zone enter Walker"], Crossings());
    }

    [Fact]
    public void A_body_that_steps_from_one_volume_into_the_next_leaves_the_first_before_it_enters_the_second()
    {
        var next = new SceneObject("Next") { Position = new(2, 0, 0) };
        next.Add(new TriggerVolume { Size = new(2, 2) });
        next.Add(new Recorder("Next", log));
        // The first volume is felt up to x = 1.3 and the next from 0.7, so 0.5 touches only the
        // first and 1.5 only the second. One frame therefore holds both crossings.
        walker.Position = new(0.5f, 0, 0);
        Frame();
        log.Clear();

        walker.Position = new(1.5f, 0, 0);
        Frame();

        Assert.Equal(["Zone leave Walker", "Next enter Walker"], Crossings());
    }

    [Theory]
    [InlineData(0, 1.9f, true)]
    [InlineData(0, 2.4f, false)]
    [InlineData(0.9f, 0, true)]
    [InlineData(1.4f, 0, false)]
    public void A_volume_turns_and_scales_with_its_object(float x, float z, bool isInside)
    {
        zone.EulerAngles = new(0, 90, 0);
        // Stretched along its own x and then turned by 90 degrees, the volume reaches 2 along
        // world z and 1 along world x. With the body's 0.3, z = 1.9 is inside and 2.4 outside; x =
        // 0.9 is inside and 1.4 outside.
        zone.LocalScale = new(2, 1, 1);
        walker.Position = new(x, 0, z);

        Frame();

        Assert.Equal(isInside ? ["Zone enter Walker"] : [], Crossings());
    }

    /// <summary>A disc of radius 1 and a body of radius 0.3: they touch within 1.3 of the middle, along an axis or not.</summary>
    [Theory]
    [InlineData(1.25f, 0, true)]
    [InlineData(0, -1.25f, true)]
    [InlineData(1.35f, 0, false)]
    [InlineData(0.9f, 0.9f, true)]
    [InlineData(1, 1, false)]
    public void A_rounded_volume_of_no_size_is_a_disc(float x, float z, bool isInside)
    {
        // Ten units away, so that the zone at the origin adds no crossings to the shared log.
        var disc = new SceneObject("Disc") { Position = new(0, 0, 10) };
        disc.Add(new TriggerVolume { Size = Vector2.Zero, Rounding = 1 });
        disc.Add(new Recorder("Disc", log));
        walker.Position = new(x, 0, 10 + z);

        Frame();

        Assert.Equal(isInside ? ["Disc enter Walker"] : [], Crossings());
    }

    /// <summary>
    /// Drops the recorders' other steps, such as start and update, and keeps the order of the rest.
    /// </summary>
    string[] Crossings() => [.. log.Where(step => step.Contains(" enter ") || step.Contains(" leave "))];

    void Frame() => world.Step(Time.FixedDelta);
}

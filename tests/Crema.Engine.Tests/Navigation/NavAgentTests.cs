/*
 * Checks how agents find ways, slide along edges, pass each other and react when the walkable area
 * changes. That area is the floor shrunk and the obstacles grown by the agents' radius of 0.3,
 * from which most expected numbers follow. Obstacles placed before the area is first needed count
 * at once; a later change takes over only after NavMesh.BakingFrames frames, unless FinishBaking
 * is called. Unless a test says otherwise, one agent starts at (-3, 0, 0) with speed 2 on a floor
 * of 10 by 10.
 */
namespace Crema.Tests;

public sealed class NavAgentTests : IDisposable
{
    readonly World world = new();
    /// <summary>
    /// Declared after world because initialisers run in that order, and a SceneObject is created
    /// without being told its world.
    /// </summary>
    readonly NavAgent agent = new SceneObject("Agent") { Position = new(-3, 0, 0) }.Add(new NavAgent { Speed = 2 });

    public NavAgentTests() => new SceneObject("Floor").Add(new NavFloor { Outline = Box(5, 5) });

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_agent_takes_the_shortest_way_round_an_obstacle()
    {
        Block(0.7f, 1.7f);

        agent.SetDestination(new(3, 0, 0));

        // Grown, the block reaches 1 by 2. The way goes from (-3, 0) to the corner (-1, 2), along
        // to (1, 2) and down to (3, 0): √8 + 2 + √8, or 7.66. Four seconds at speed 2 cover 8.
        Assert.Equal(2 * MathF.Sqrt(8) + 2, agent.RemainingDistance, 0.1f);
        Run(seconds: 4);
        Assert.Equal(new Vector3(3, 0, 0), agent.Object.Position);
    }

    // However soon the new area is ready, it takes over the same number of frames after the one that saw the change.
    [Fact]
    public void A_goal_behind_a_wall_means_the_nearest_point_until_the_area_without_the_wall_takes_over()
    {
        const float Stride = 2 * 0.02f;
        // Longer than the floor is deep, so it cuts the area in two. Its grown edge is at x =
        // -0.5, which is 2.5 from the agent.
        var wall = Block(0.2f, 6);
        agent.SetDestination(new(3, 0, 0));
        Assert.Equal(2.5f, agent.RemainingDistance, 0.05f);

        wall.Hide();
        for (var frame = 1; frame <= NavMesh.BakingFrames; frame++)
        {
            world.Step(0.02f);
            // Until the new area takes over, the agent keeps walking to the old nearest point.
            Assert.Equal(2.5f - frame * Stride, agent.RemainingDistance, 0.05f);
        }

        world.Step(0.02f);
        // The goal itself now counts: 6 in all, less the strides taken so far, this frame's
        // included.
        Assert.Equal(6 - (NavMesh.BakingFrames + 1) * Stride, agent.RemainingDistance, 0.05f);
    }

    [Fact]
    public void A_long_move_slides_along_a_thin_wall_and_never_through_it()
    {
        Block(0.01f, 4);

        agent.Move(new(6, 0, 2));

        // The wall's half width of 0.01 and the radius make 0.31, plus a hair. The part of the
        // move along the wall is kept whole.
        Assert.Equal(-0.32f, agent.Object.Position.X, 0.02f);
        Assert.Equal(2, agent.Object.Position.Z, 0.02f);
    }

    [Fact]
    public void An_agent_steps_out_of_what_is_built_over_it()
    {
        Block(3.2f, 2);

        Run(seconds: 0.1f);

        // The grown block covers x from -3.5 to 3.5 and z from -2.3 to 2.3, so the nearest way out
        // is half a unit to the left.
        Assert.Equal(-3.5f, agent.Object.Position.X, 0.05f);
    }

    // The floor's walkable edge is at 4.7 and the block's at 1.3; agents keep a hair inside both.
    [Fact]
    public void Finishing_the_baking_sets_an_agent_out_of_what_was_just_built_over_it_at_once()
    {
        Run(seconds: 0.1f);
        Block(3.2f, 2);
        // The first area was built without the block, so nothing has moved the agent yet.
        Assert.Equal(-3, agent.Object.Position.X);

        new SceneObject("Surface").Add(new NavSurface()).FinishBaking();

        Assert.Equal(-3.5f, agent.Object.Position.X, 0.05f);
    }

    [Theory]
    [InlineData("beyond the floor", 9, 0, 4.7f, 0, 8.38f)]
    [InlineData("inside the block", 0.9f, 0, 1.3f, 0, 6.04f)]
    [InlineData("beyond the floor's corner", 8, 8, 4.7f, 4.7f, 9.04f)]
    public void A_destination_off_the_area_means_the_nearest_reachable_point_and_the_distance_to_it(
        string where, float x, float z, float reachableX, float reachableZ, float distance)
    {
        // Grown to 1.3, it forces a detour in all three cases. To (4.7, 0) the way is 2.14 to the
        // corner (-1.3, 1.3), 2.6 along the side and 3.64 on to the goal: 8.38.
        Block(1, 1);

        agent.SetDestination(new(x, 0, z));

        Assert.True(agent.HasPath, where);
        Assert.Equal(distance, agent.RemainingDistance, 0.05f);
        Run(seconds: 5);
        Near.Equal(new(reachableX, 0, reachableZ), agent.Object.Position, 0.05f);
        Assert.Equal(0, agent.RemainingDistance, 0.01f);
    }

    [Theory]
    [InlineData(-5, 3, -4.7f, 3)]
    [InlineData(0, -9, -3, -4.7f)]
    [InlineData(4, 0.5f, -1.3f, 0.5f)]
    public void A_move_by_an_offset_slides_along_the_edges(float x, float z, float slidX, float slidZ)
    {
        Block(1, 1);

        agent.Move(new(x, 0, z));

        Near.Equal(new(slidX, 0, slidZ), agent.Object.Position, 0.05f);
    }

    [Fact]
    public void An_agent_walks_round_an_obstacle_that_appears_in_its_way()
    {
        agent.SetDestination(new(3, 0, 0));
        Run(seconds: 0.5f);

        Block(0.5f, 2);
        var closest = float.MaxValue;
        for (var time = 0f; time < 5; time += 0.02f)
        {
            world.Step(0.02f);
            var (x, z) = (agent.Object.Position.X, agent.Object.Position.Z);
            // Distance outside the block by the larger of the two axes, which suits an outline
            // grown with square corners. It would be negative inside the block.
            closest = MathF.Min(closest, MathF.Max(MathF.Abs(x) - 0.5f, MathF.Abs(z) - 2));
        }

        Near.Equal(new(3, 0, 0), agent.Object.Position);
        Assert.True(closest >= NavMesh.AgentRadius - 0.01f, $"It came within {closest} of the obstacle.");
    }

    [Fact]
    public void Agents_ease_past_each_other_and_past_one_that_stands_in_the_way()
    {
        // The two walls' inner edges are at z = 0.8 and -0.8, which leaves the agents' centres a
        // lane one unit wide, with the idler in its middle.
        Block(5, 1.5f, z: 2.3f);
        Block(5, 1.5f, z: -2.3f);
        var other = new SceneObject("Other") { Position = new(3, 0, 0) }.Add(new NavAgent { Speed = 2 });
        new SceneObject("Idler").Add(new NavAgent());

        agent.SetDestination(new(3, 0, 0));
        other.SetDestination(new(-3, 0, 0));
        // Enough for 7 units where the straight way is 6, so evading may cost little.
        Run(seconds: 3.5f);

        Near.Equal(new(3, 0, 0), agent.Object.Position);
        Near.Equal(new(-3, 0, 0), other.Object.Position);
    }

    [Fact]
    public void Obstacles_that_nearly_touch_leave_no_crack_to_walk_into()
    {
        // Grown by the agents' radius, the two are a millimetre apart.
        Block(0.45f, 2, x: -0.75f);
        Block(0.449f, 2, x: 0.75f);

        agent.SetDestination(new(-0.2f, 0, 0));

        // The goal lies inside the left block, 0.2 from the crack. Were the crack walkable, it
        // would be the nearest point; instead it is the outer edge at -1.5.
        Assert.Equal(1.49f, agent.RemainingDistance, 0.02f);
        Run(seconds: 1);
        Assert.False(agent.HasPath);
        Near.Equal(new(-1.51f, 0, 0), agent.Object.Position, 0.02f);
    }

    [Fact]
    public void Floors_that_touch_make_one_area_and_an_agent_that_something_is_built_over_walks_on()
    {
        // Spans x from 5 to 15, so it shares the floor's edge at x = 5. The goal is reachable only
        // if no margin is cut where the two meet.
        new SceneObject("Annex") { Position = new(10, 0, 0) }.Add(new NavFloor { Outline = Box(5, 1) });
        agent.SetDestination(new(13, 0, 0));
        Run(seconds: 1);

        // Placed right on the agent in mid-walk: it has to be set outside and still keep its
        // destination.
        Block(0.5f, 2, x: agent.Object.Position.X);
        Run(seconds: 12);

        Near.Equal(new(13, 0, 0), agent.Object.Position);
    }

    static Vector2[] Box(float x, float z) => [new(-x, -z), new(x, -z), new(x, z), new(-x, z)];

    /// <summary>
    /// Takes half sizes, and returns the object so that a test can hide it again.
    /// </summary>
    static SceneObject Block(float halfX, float halfZ, float x = 0, float z = 0) =>
        new SceneObject("Block") { Position = new(x, 0, z) }
            .Add(new NavObstacle { Outline = Box(halfX, halfZ) }).Object;

    void Run(float seconds)
    {
        for (var time = 0f; time < seconds; time += 0.02f)
            world.Step(0.02f);
    }
}

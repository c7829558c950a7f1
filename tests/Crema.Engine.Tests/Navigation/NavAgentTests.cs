namespace Crema.Tests;

public sealed class NavAgentTests : IDisposable
{
    readonly World world = new();
    readonly NavAgent agent = new SceneObject("Agent") { Position = new(-3, 0, 0) }.Add(new NavAgent { Speed = 2 });

    public NavAgentTests() => new SceneObject("Floor").Add(new NavFloor { Outline = Box(5, 5) });

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_agent_takes_the_shortest_way_round_an_obstacle()
    {
        Block(0.7f, 1.7f);

        agent.SetDestination(new(3, 0, 0));

        Assert.Equal(2 * MathF.Sqrt(8) + 2, agent.RemainingDistance, 0.1f);
        Run(seconds: 4);
        Assert.Equal(new Vector3(3, 0, 0), agent.Object.Position);
    }

    [Fact]
    public void A_goal_behind_a_wall_means_the_nearest_point_until_the_wall_goes()
    {
        var wall = Block(0.2f, 6);
        agent.SetDestination(new(3, 0, 0));
        Assert.Equal(2.5f, agent.RemainingDistance, 0.05f);

        wall.Hide();

        Assert.Equal(6, agent.RemainingDistance, 0.05f);
    }

    [Fact]
    public void A_long_move_slides_along_a_thin_wall_and_never_through_it()
    {
        Block(0.01f, 4);

        agent.Move(new(6, 0, 2));

        Assert.Equal(-0.32f, agent.Object.Position.X, 0.02f);
        Assert.Equal(2, agent.Object.Position.Z, 0.02f);
    }

    [Fact]
    public void An_agent_steps_out_of_what_is_built_over_it()
    {
        Block(3.2f, 2);

        Run(seconds: 0.1f);

        Assert.Equal(-3.5f, agent.Object.Position.X, 0.05f);
    }

    static Vector2[] Box(float x, float z) => [new(-x, -z), new(x, -z), new(x, z), new(-x, z)];

    static SceneObject Block(float x, float z) => new SceneObject("Block").Add(new NavObstacle { Outline = Box(x, z) }).Object;

    void Run(float seconds)
    {
        for (var time = 0f; time < seconds; time += 0.02f)
            world.Step(0.02f);
    }
}

using CsCheck;

namespace Crema.Tests;

/// <summary>
/// Over random layouts of boxes on a square floor, walks stay on the walkable area and get as close as can be.
/// </summary>
public sealed class NavPathProperties
{
    const float FloorHalf = 5;
    const float Radius = NavMesh.AgentRadius;

    /// <summary>Rounding of the outlines and the agents' distance from the walls.</summary>
    const float Slack = 0.005f;

    /// <summary>Spacing of the lattice that finds, on its own, where a walk can get to.</summary>
    const float Spacing = 0.1f;

    /// <summary>Lattice points keep this much more room, so that the line between neighbours is walkable.</summary>
    const float LatticeRoom = Spacing;

    const float Speed = 3.5f;

    static readonly Gen<Box> Boxes = Gen.Select(
        Gen.Float[-4.5f, 4.5f], Gen.Float[-4.5f, 4.5f], Gen.Float[0.1f, 1.5f], Gen.Float[0.1f, 1.5f], Gen.Float[0, 90],
        (x, z, halfX, halfZ, yaw) => new Box(x, z, halfX, halfZ, yaw));

    static readonly Gen<Vector2> Starts = Points(FloorHalf - Radius);

    /// <summary>Goals may lie beyond the floor.</summary>
    static readonly Gen<Vector2> Goals = Points(FloorHalf + 1);

    static readonly Gen<Layout> Layouts = Gen.Select(
        Boxes.Array[0, 8], Gen.Bool, Starts, Goals,
        (boxes, isTurned, start, goal) =>
            new Layout(isTurned ? boxes : [.. boxes.Select(box => box with { Yaw = 0 })], start, goal));

    const int Samples = 2000;

    [Fact]
    public void A_walk_stays_on_the_area_and_ends_at_the_reachable_point_nearest_to_the_goal()
    {
        var walks = 0;
        Layouts.Sample(layout => walks += Walk(layout) ? 1 : 0, iter: Samples, threads: 1);

        Assert.True(walks > Samples / 4, $"Only {walks} of {Samples} layouts had room to start a walk.");
    }

    /// <summary>False when the layout leaves no room at the start.</summary>
    static bool Walk(Layout layout)
    {
        using var world = new World();
        new SceneObject("Floor").Add(new NavFloor { Outline = Corners(new Box(0, 0, FloorHalf, FloorHalf, 0)) });
        foreach (var box in layout.Boxes)
        {
            new SceneObject("Box") { Position = new(box.X, 0, box.Z), EulerAngles = new(0, box.Yaw, 0) }
                .Add(new NavObstacle { Outline = Corners(box) });
        }

        if (layout.Room(layout.Start) < LatticeRoom * 2)
            return false;

        var agent = new SceneObject("Agent") { Position = layout.Start.AtHeight() }.Add(new NavAgent { Speed = Speed });
        agent.SetDestination(layout.Goal.AtHeight());
        var start = agent.Object.Position.XZ();
        if (start != layout.Start)
            return false;

        var corners = new List<Vector2>();
        NavMesh.FindPath(start.AtHeight(), layout.Goal.AtHeight(), corners);
        Assert.NotEmpty(corners);
        var from = start;
        foreach (var corner in corners)
        {
            AssertWalkable(layout, from, corner, "The path");
            from = corner;
        }

        var walk = agent.RemainingDistance;
        // Within a frame the agent may turn a corner, so only where it stands at the end of each one is checked.
        for (var time = 0f; agent.HasPath && time < walk / Speed + 1; time += Time.FixedDelta)
        {
            world.Step(Time.FixedDelta);
            AssertWalkable(layout, agent.Object.Position.XZ(), agent.Object.Position.XZ(), "The walk");
        }

        var end = agent.Object.Position.XZ();
        Assert.False(agent.HasPath, "The agent never arrived.");
        Assert.True(Vector2.Distance(end, corners[^1]) < 0.01f, $"It stopped at {end}, short of {corners[^1]}.");
        if (layout.Boxes.All(box => box.Yaw == 0))
            AssertNearestReachable(layout, start, end);
        return true;
    }

    static void AssertWalkable(Layout layout, Vector2 from, Vector2 to, string what)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / 0.05f));
        for (var i = 0; i <= steps; i++)
        {
            var point = Vector2.Lerp(from, to, i / (float)steps);
            Assert.True(layout.Room(point) >= -Slack, $"{what} leaves the area at {point}.");
        }
    }

    /// <summary>No lattice point that the start reaches is nearer to the goal than where the walk ended.</summary>
    static void AssertNearestReachable(Layout layout, Vector2 start, Vector2 end)
    {
        const int Side = (int)(2 * FloorHalf / Spacing) + 1;
        var reached = new bool[Side, Side];
        var pending = new Queue<(int, int)>();
        var first = Cell(start);
        reached[first.X, first.Z] = true;
        pending.Enqueue(first);
        var nearest = Vector2.Distance(start, layout.Goal);
        while (pending.TryDequeue(out var cell))
        {
            var (x, z) = cell;
            nearest = MathF.Min(nearest, Vector2.Distance(Point(x, z), layout.Goal));
            foreach (var (nextX, nextZ) in (ReadOnlySpan<(int, int)>)[(x + 1, z), (x - 1, z), (x, z + 1), (x, z - 1)])
            {
                if (nextX is >= 0 and < Side && nextZ is >= 0 and < Side && !reached[nextX, nextZ]
                    && layout.Room(Point(nextX, nextZ)) >= LatticeRoom)
                {
                    reached[nextX, nextZ] = true;
                    pending.Enqueue((nextX, nextZ));
                }
            }
        }

        var missed = Vector2.Distance(end, layout.Goal) - nearest;
        Assert.True(missed <= 0.01f, $"It stopped at {end}, {missed} farther from the goal than it could have got.");

        static (int X, int Z) Cell(Vector2 point) =>
            ((int)MathF.Round((point.X + FloorHalf) / Spacing), (int)MathF.Round((point.Y + FloorHalf) / Spacing));

        static Vector2 Point(int x, int z) => new(x * Spacing - FloorHalf, z * Spacing - FloorHalf);
    }

    static Gen<Vector2> Points(float half) =>
        Gen.Select(Gen.Float[-half, half], Gen.Float[-half, half], (x, z) => new Vector2(x, z));

    static Vector2[] Corners(Box box) =>
    [
        new(-box.HalfX, -box.HalfZ),
        new(box.HalfX, -box.HalfZ),
        new(box.HalfX, box.HalfZ),
        new(-box.HalfX, box.HalfZ),
    ];

    /// <summary>A box on the floor plan, turned about its middle by <paramref name="Yaw"/> degrees.</summary>
    public sealed record Box(float X, float Z, float HalfX, float HalfZ, float Yaw)
    {
        /// <summary>How far a point is outside the box, measured along the box's own axes.</summary>
        public float Beyond(Vector2 point)
        {
            var turnBack = Matrix3x2.CreateRotation(float.DegreesToRadians(Yaw));
            var local = Vector2.Transform(point - new Vector2(X, Z), turnBack);
            return MathF.Max(MathF.Abs(local.X) - HalfX, MathF.Abs(local.Y) - HalfZ);
        }
    }

    public sealed record Layout(Box[] Boxes, Vector2 Start, Vector2 Goal)
    {
        /// <summary>
        /// How much farther a point is from the floor's edge and every box than an agent must keep; below 0 off the
        /// area.
        /// </summary>
        public float Room(Vector2 point)
        {
            var room = FloorHalf - Radius - MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y));
            foreach (var box in Boxes)
                room = MathF.Min(room, box.Beyond(point) - Radius);
            return room;
        }

        public override string ToString() =>
            $"start {Start}, goal {Goal}, boxes {string.Join("; ", Boxes.Select(box => box.ToString()))}";
    }
}

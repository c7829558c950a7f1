namespace Crema.Tests;

public sealed class QueueLaneTests : BareWorldTest
{
    const float Spacing = 1.2f;

    // Guests walk in from the first point; the head stands at the last. The last stretch is 3 long along x, the one
    // before it 5 long along z. A stretch holds as many whole places as fit, so place 3 is place 1 of the next.
    static readonly Vector3[] Corner = [new(-3, 0, 5), new(-3, 0, 0), new(0, 0, 0)];

    // The same, with a diagonal stretch between, which holds nobody.
    static readonly Vector3[] Bend = [new(-10, 0, 3), new(-6, 0, 3), new(-3, 0, 0), new(0, 0, 0)];

    public static TheoryData<Vector3[], int, int, Vector3?> Places => new()
    {
        { Corner, 0, 1, new Vector3(0, 0, 0) },
        { Corner, 1, 1, new Vector3(-1.2f, 0, 0) },
        { Corner, 2, 1, new Vector3(-2.4f, 0, 0) },
        { Corner, 3, 0, new Vector3(-3, 0, 1.2f) },
        { Corner, 6, 0, new Vector3(-3, 0, 4.8f) },
        { Corner, 7, 0, null },
        { Corner, 0, 0, new Vector3(-3, 0, 0) },
        { Bend, 3, 0, new Vector3(-7.2f, 0, 3) },
        { Bend, 0, 1, new Vector3(-3, 0, 0) },
        { Bend, 0, 2, new Vector3(0, 0, 0) },
        { [new(5, 0, 5)], 0, 0, null },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void Places_lie_spacing_apart_back_from_the_head_and_a_guest_keeps_to_the_waypoints_on_the_way(
        Vector3[] points, int place, int reachedWaypoint, Vector3? expected)
    {
        var lane = new QueueLane([.. points.Select(point => new SceneObject("Waypoint") { Position = point })], Spacing);

        var target = lane.NextTarget(place, reachedWaypoint);

        Assert.Equal(expected.HasValue, target.HasValue);
        if (target is { } found)
            Assert.True(Vector3.Distance(expected!.Value, found) < 1e-4f, $"Place {place} is at {found}.");
    }
}

namespace Crema.Tests;

/// <summary>
/// Walks the player as a player walks, by the game's own stride at thirty frames a second, without playing the rest of
/// the world: a drag held at the target, or the direction keys, and the body slides along whatever is in the way.
/// </summary>
sealed class PlayerWalker(Player player)
{
    public const float FrameTime = 1 / 30f;

    /// <summary>Within this much of a screen axis or diagonal the player counts as level with the target.</summary>
    const float Level = 0.05f;

    /// <summary>Seconds over which a walk that gets nowhere is given up.</summary>
    const float StallTime = 1.5f;

    const float StallDistance = 0.1f;

    /// <summary>A player may wander about a good deal before getting there: this much longer than the straight line.</summary>
    const float Detour = 4;

    const float SparePatience = 5;

    const int ReplanFrames = 6;

    /// <summary>How near a place without a mark of its own the body must come.</summary>
    const float PlaceReach = 0.5f;

    /// <summary>How near a corner of the way out the player comes before making for the next.</summary>
    const float CornerReach = 0.05f;

    /// <summary>The eight ways that the direction keys push the stick, as the stick reads them, screen right first.</summary>
    static readonly Vector2[] KeyWays =
    [
        .. Enumerable.Range(0, 8).Select(i => i * MathF.PI / 4)
            .Select(angle => new Vector2(MathF.Round(MathF.Cos(angle)), MathF.Round(MathF.Sin(angle))).Normalized()),
    ];

    readonly float cameraYaw = Camera.Main!.Object.EulerAngles.Y;
    readonly List<Vector2> corners = [];

    /// <summary>Whether the body has come to a place: onto its mark where it has one, else within reach of it.</summary>
    public static Func<Vector2, bool> ArrivalAt(HandOverPoint place, float body) => place.Reach is { } reach
        ? point => reach.Overlaps(point.AtHeight(), body)
        : point => Vector2.Distance(point, place.At.XZ()) <= PlaceReach;

    /// <summary>A way of walking as a fault names it.</summary>
    public static string Named(Ways way) => way switch
    {
        Ways.Drag => "a drag",
        Ways.NearestKeyFirst => "the nearest key, then the straight one,",
        _ => "the straight key, then the diagonal,",
    };

    public enum Ways
    {
        /// <summary>A finger held at the target: the stick points from the player towards it.</summary>
        Drag,

        /// <summary>The nearest of the eight keys until level with the target, then the straight key.</summary>
        NearestKeyFirst,

        /// <summary>The straight key until the target lies on a diagonal, then the diagonal.</summary>
        StraightKeyFirst,
    }

    /// <summary>Where the body has been, one point a frame, the start first.</summary>
    public List<Vector2> Trail { get; } = [];

    public Vector2 Position => player.Object.Position.XZ();

    /// <summary>
    /// Walks from a point until the body arrives, stalls or runs out of patience; true on arrival. Held up before it is
    /// level with the target, a player on the keys goes on to the second key, as one does.
    /// </summary>
    public bool Walk(Vector3 from, Vector3 target, Func<Vector2, bool> hasArrived, Ways way)
    {
        Start(from, target);
        var patience = Vector2.Distance(Position, target.XZ()) * Detour / player.MoveSpeed + SparePatience;
        var (phase, firstKey) = (0, Vector2.Zero);
        Vector2 Stick()
        {
            var offset = ToScreen(target.XZ() - Position);
            switch (way)
            {
                case Ways.Drag:
                    return offset.Normalized();
                case Ways.NearestKeyFirst:
                    if (phase == 0)
                        (phase, firstKey) = (1, Nearest(offset));
                    if (phase == 1 && IsLevel(offset, firstKey))
                        phase = 2;
                    return phase == 1 ? firstKey : Straight(offset);
                default:
                    if (phase == 0 && MathF.Abs(MathF.Abs(offset.X) - MathF.Abs(offset.Y)) <= Level)
                        phase = 1;
                    return phase == 0 ? Straight(offset) : Diagonal(offset);
            }
        }

        bool TurnAside()
        {
            var isFirstKey = way == Ways.NearestKeyFirst ? phase == 1 : way == Ways.StraightKeyFirst && phase == 0;
            if (isFirstKey)
                phase++;
            return isFirstKey;
        }

        return Go(hasArrived, patience, Stick, TurnAside);
    }

    /// <summary>
    /// Walks from a point by the key that is nearest to the way to the next corner of the shortest walk to a goal,
    /// chosen again as the player goes; true on arrival.
    /// </summary>
    public bool WalkOut(Vector3 from, Vector3 goal, Func<Vector2, bool> hasArrived, float patience)
    {
        Start(from, goal);
        var (next, frame) = (goal.XZ(), 0);
        return Go(hasArrived, patience, () =>
        {
            // A player looks again a few times a second, and at each corner.
            if (frame++ % ReplanFrames == 0 || Vector2.Distance(next, Position) <= CornerReach)
            {
                NavMesh.FindPath(player.Object.Position, goal, corners);
                next = corners.FirstOrDefault(corner => Vector2.Distance(corner, Position) > CornerReach, goal.XZ());
            }

            return Nearest(ToScreen(next - Position));
        }, turnAside: () => false);
    }

    /// <summary>
    /// Steps frame after frame with the stick that a player holds, until arrival or until it is no use: held up, the
    /// player may try another way once, and gives up when there is none.
    /// </summary>
    bool Go(Func<Vector2, bool> hasArrived, float patience, Func<Vector2> stick, Func<bool> turnAside)
    {
        var stallFrames = (int)(StallTime / FrameTime);
        var since = 0;
        for (var frame = 0; frame * FrameTime < patience; frame++)
        {
            if (hasArrived(Position))
                return true;
            if (frame - since >= stallFrames && Vector2.Distance(Trail[^stallFrames], Position) < StallDistance)
            {
                if (!turnAside())
                    return false;
                since = frame;
            }

            var held = stick();
            if (held == Vector2.Zero)
                return false;
            player.PlayerMove.Stride(PlayerMove.OnFloor(held, cameraYaw), FrameTime);
            Trail.Add(Position);
        }

        return hasArrived(Position);
    }

    /// <summary>Stands the player on the floor nearest to a point, facing the goal as one who has just turned to it.</summary>
    void Start(Vector3 from, Vector3 goal)
    {
        player.ThisAgent.Warp(from);
        var facing = (goal - player.Object.Position) with { Y = 0 };
        if (facing != Vector3.Zero)
            player.Object.Rotation = Rotations.Look(facing);
        Trail.Clear();
        Trail.Add(Position);
    }

    /// <summary>A way on the floor as it points on the screen.</summary>
    Vector2 ToScreen(Vector2 onFloor) => Vector3.Transform(onFloor.AtHeight(), Rotations.Yaw(-cameraYaw)).XZ();

    static Vector2 Nearest(Vector2 offset) => KeyWays.MaxBy(way => Vector2.Dot(way, offset));

    /// <summary>Whether the player has come level with the target along the key held since the start.</summary>
    static bool IsLevel(Vector2 offset, Vector2 key) =>
        (key.X != 0 && offset.X * MathF.Sign(key.X) <= Level) || (key.Y != 0 && offset.Y * MathF.Sign(key.Y) <= Level);

    /// <summary>The key along the screen axis on which the target lies farther off.</summary>
    static Vector2 Straight(Vector2 offset) => MathF.Abs(offset.X) >= MathF.Abs(offset.Y)
        ? new(MathF.Sign(offset.X), 0)
        : new(0, MathF.Sign(offset.Y));

    static Vector2 Diagonal(Vector2 offset)
    {
        var keys = new Vector2(Sign(offset.X), Sign(offset.Y));
        return keys.Normalized();
    }

    static float Sign(float along) => MathF.Abs(along) <= Level ? 0 : MathF.Sign(along);
}

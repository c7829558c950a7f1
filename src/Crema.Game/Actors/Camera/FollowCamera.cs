namespace Crema.Actors;

/// <summary>Keeps the camera over the player, except for short visits to something worth seeing.</summary>
public sealed class FollowCamera : Singleton<FollowCamera>
{
    /// <summary>Followers run after everything that walks, or they would trail it by a frame.</summary>
    public const int FollowerOrder = 100;

    const float FlightTime = 0.3f;
    const float HoldTime = 0.7f;

    static readonly WaitForSeconds EarlierVisit = new(0.71f);

    Action? arrival;

    /// <summary>Whether the camera belongs to the game view and not to a cutscene.</summary>
    public bool IsFollowingMode;

    /// <summary>Off during a visit and a stage switch.</summary>
    public bool following = true;

    /// <summary>The camera's position relative to what it looks at.</summary>
    public Vector3 Offset { get; set; } = new(-20, 20, -25);

    public SceneObject ThisTransform => Object;

    public bool IsVisiting => IsRoutineRunning(nameof(Tour));

    /// <summary>Whether the game view has left the player, who waits meanwhile.</summary>
    public bool IsAway => IsFollowingMode && !following;

    public override int ExecutionOrder => FollowerOrder;

    public static Vector2 ChangeWorldToScreen(Vector3 position) => Camera.Main?.WorldToScreen(position).XY() ?? default;

    public Vector3 GetFollowPosition() => Game.CurStageData.Player.Object.Position + Offset;

    public void SnapToPlayer() => Object.Position = GetFollowPosition();

    /// <summary>Flies to a spot at once, holds, and flies back. It takes over from a visit that is running.</summary>
    public void Visit(Vector3 spot, Action? onArrival = null) => StartTour(() => spot, onArrival);

    /// <summary>Visits an object, after giving a visit that is running the time to show its own.</summary>
    public IEnumerator VisitSoon(SceneObject target) => WhenFree(() => Visit(target.Position));

    /// <summary>The same visit, riding along with a guest who is on the move.</summary>
    public IEnumerator EscortSoon(SceneObject guest) =>
        WhenFree(() => StartTour(() => guest.Position, null));

    public void CancelVisit()
    {
        if (IsVisiting)
            following = true;
        StopRoutine(nameof(Tour));
        arrival = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Singletons.followCamera = this;
    }

    protected override void OnUpdate()
    {
        if (IsFollowingMode && following)
            SnapToPlayer();
    }

    IEnumerator WhenFree(Action visit)
    {
        yield return null;
        if (!Game.isLoading && IsVisiting)
            yield return EarlierVisit;
        if (!Game.isLoading)
            visit();
    }

    // Purchases are finished on arrival, so a visit that is taken over on its way counts as having arrived.
    void StartTour(Func<Vector3> spot, Action? onArrival)
    {
        Arrive();
        arrival = onArrival;
        RestartRoutine(nameof(Tour), Tour(spot));
    }

    void Arrive()
    {
        var onArrival = arrival;
        arrival = null;
        onArrival?.Invoke();
    }

    IEnumerator Tour(Func<Vector3> spot)
    {
        Func<Vector3> overSpot = () => spot() + Offset;
        following = false;
        yield return Glide(overSpot, FlightTime);
        Arrive();
        yield return Glide(overSpot, HoldTime);
        yield return Glide(GetFollowPosition, FlightTime);
        following = true;
    }

    /// <summary>Closes the gap to a point that may be moving. A cutscene keeps the camera if it has it.</summary>
    IEnumerator Glide(Func<Vector3> goal, float duration)
    {
        var gap = Object.Position - goal();
        for (var time = 0f; time < duration;)
        {
            yield return null;
            time += Time.Delta;
            if (IsFollowingMode)
                Object.Position = goal() + gap * (1 - Ease.OutQuad.At(MathF.Min(time / duration, 1)));
        }
    }
}

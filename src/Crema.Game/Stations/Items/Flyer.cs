namespace Crema.Stations;

/// <summary>A pooled object that is handed over by flying on an arc. It costs nothing while it rests.</summary>
public abstract class Flyer : GameComponent
{
    /// <summary>The seconds that every hand-over takes.</summary>
    public const float FlightTime = 0.2f;

    /// <summary>The peak of a hand-over's arc, in lengths of the flight.</summary>
    public const float ArcHeight = 1.5f;

    Vector3 start;
    Vector3 target;
    float peak;
    float duration;
    float progress;
    bool isLocal;
    Action? landing;

    public SceneObject thisTransform => Object;

    public bool IsFlying { get; private set; }

    /// <summary>Leaves its holder and flies to a point of the world.</summary>
    public void FlyTo(Vector3 point, Action? onLanded)
    {
        Object.KillTweens();
        Object.SetParent(null);
        Object.LocalScale = Vector3.One;
        Parabola(point, FlightTime, ArcHeight, onLanded);
    }

    /// <summary>Starts a flight, unless one is running. The callback comes one frame after the arrival.</summary>
    public void Parabola(Vector3 targetPos, float timer, float height, Action? callback) =>
        TakeOff(local: false, targetPos, timer, height, callback);

    /// <summary>The same flight in the space of the object's parent.</summary>
    public void ParabolaLocal(Vector3 targetPos, float timer, float height, Action? callback) =>
        TakeOff(local: true, targetPos, timer, height, callback);

    protected override void OnUpdate()
    {
        if (IsFlying && progress < 1)
        {
            Advance();
            return;
        }

        var callback = landing;
        Rest();
        callback?.Invoke();
    }

    protected override void OnDisable() => Rest();

    void TakeOff(bool local, Vector3 point, float timer, float height, Action? callback)
    {
        if (IsFlying)
            return;
        isLocal = local;
        start = local ? Object.LocalPosition : Object.Position;
        target = point;
        peak = Vector3.Distance(start, target) * height;
        duration = timer;
        progress = 0;
        landing = callback;
        IsFlying = Ticking = true;
    }

    void Advance()
    {
        progress = MathF.Min(progress + Time.Delta / duration, 1);
        var point = Vector3.Lerp(start, target, progress) + Vector3.UnitY * (4 * progress * (1 - progress) * peak);
        if (isLocal)
            Object.LocalPosition = point;
        else
            Object.Position = point;
    }

    void Rest()
    {
        landing = null;
        IsFlying = Ticking = false;
    }
}

namespace Crema.Core;

/// <summary>Keeps the latest touch of each finger until all fingers are up. The mouse is finger 0.</summary>
public sealed class TouchManager : Singleton<TouchManager>
{
    public Dictionary<int, Touch> TouchDictionary { get; } = [];

    /// <summary>Before the sticks that read the touches.</summary>
    public override int ExecutionOrder => -20;

    static TouchPhase PointerPhase =>
        Pointer.WasPressed ? TouchPhase.Began
        : Pointer.WasReleased ? TouchPhase.Ended
        : Pointer.Movement == Vector2.Zero ? TouchPhase.Stationary
        : TouchPhase.Moved;

    /// <summary>Takes the touches of one frame.</summary>
    public void Track(params ReadOnlySpan<Touch> touches)
    {
        if (touches.IsEmpty)
            TouchDictionary.Clear();
        foreach (var touch in touches)
            TouchDictionary[touch.FingerId] = touch;
    }

    protected override void OnCreate() => Singletons.touchManager = this;

    protected override void OnUpdate()
    {
        if (Pointer.IsDown || Pointer.WasReleased)
            Track(new Touch(0, Pointer.Position, PointerPhase));
        else
            Track();
    }
}

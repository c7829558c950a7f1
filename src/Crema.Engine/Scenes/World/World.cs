namespace Crema.Scenes;

/// <summary>One run of the game: its scene, clocks, random generator, routines, tweens and stores.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    static World? current;

    static int slotCount;

    readonly Queue<(string Target, string Message, string Argument)> messages = [];
    readonly TriggerSystem triggers = new();
    readonly InterfaceSystem canvases = new();
    object?[] slots = [];

    /// <summary>Creates a world and makes it the current one of this thread.</summary>
    public World(WorldOptions? options = null)
    {
        Options = options ?? new WorldOptions();
        Clock = new Clock(Options);
        Random = new Pcg(Options.Seed);
        ScreenSize = Options.ScreenSize;
        current = this;
    }

    public static World Current => current ?? throw new InvalidOperationException("This thread has no world.");

    public WorldOptions Options { get; }

    public Scene Scene { get; } = new();

    /// <summary>Where the window, a test or the bot reports the pointer and the keys.</summary>
    public InputFeed Input { get; } = new();

    /// <summary>The drawing area in pixels.</summary>
    public Vector2 ScreenSize { get; set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>The game has asked its host to close.</summary>
    public bool QuitRequested { get; set; }

    internal Clock Clock { get; }

    internal Pcg Random { get; }

    internal RoutineScheduler Routines { get; } = new();

    internal TimedCalls TimedCalls { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>The current world's one <typeparamref name="T"/>, made on first use: the home of static state.</summary>
    public static T Slot<T>() where T : class, new()
    {
        var world = Current;
        var index = SlotIndex<T>.Value;
        if (index < world.slots.Length && world.slots[index] is T known)
            return known;

        var made = new T();
        if (index >= world.slots.Length)
            Array.Resize(ref world.slots, index * 2 + 1);
        world.slots[index] = made;
        return made;
    }

    /// <summary>Sends a message to the active object of that name at the start of the next frame.</summary>
    public void Post(string objectName, string message, string argument = "") =>
        messages.Enqueue((objectName, message, argument));

    /// <summary>Runs one frame that took <paramref name="frameTime"/> seconds of real time.</summary>
    public void Step(float frameTime)
    {
        current = this;
        Clock.Advance(frameTime);
        Input.BeginFrame();
        canvases.Step();
        DeliverMessages();
        Scene.RunStartSteps();
        while (Clock.TryTakeFixedStep())
        {
            triggers.Step();
            Routines.Resume(WaitKind.FixedStep, Clock);
        }

        Scene.RunFrameSteps();
        Routines.Resume(WaitKind.Time, Clock);
        TimedCalls.Run(Clock.Now);
        Tweens.Advance(Clock.Delta, Clock.UnscaledDelta);
        NavMesh.Advance(Clock.Frame);
        NavAgent.StepAll(Clock.Delta);
        Animator.StepAll(Clock.Delta);
        Routines.Resume(WaitKind.EndOfFrame, Clock);
        Options.Save.Commit();
    }

    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;

        HasFocus = hasFocus;
        if (!hasFocus)
            Input.ReleaseAll();
        Notify(component => component.OnFocus(hasFocus));
    }

    /// <summary>Runs the quit step of every live component and commits what they wrote.</summary>
    public void Quit() => Notify(component => component.OnQuit());

    public void Dispose()
    {
        if (current == this)
            current = null;
    }

    void Notify(Action<Component> notification)
    {
        current = this;
        foreach (var component in Scene.FindAll<Component>().ToList().Where(component => component.IsLive))
            notification(component);
        Options.Save.Commit(evenIfFailing: true);
    }

    // Answers to these messages wait for the next frame.
    void DeliverMessages()
    {
        for (var waiting = messages.Count; waiting > 0; waiting--)
        {
            var (target, message, argument) = messages.Dequeue();
            if (Scene.Find(target) is { } receiver)
                receiver.SendMessage(message, argument);
            else
                Log.Warning($"[World.Post] No object \"{target}\" to receive \"{message}\".");
        }
    }

    static class SlotIndex<T>
    {
        public static readonly int Value = Interlocked.Increment(ref slotCount) - 1;
    }
}

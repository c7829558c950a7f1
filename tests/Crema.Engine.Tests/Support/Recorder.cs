namespace Crema.Tests;

/// <summary>Writes each step that it is given into a shared log, as "name step".</summary>
public sealed class Recorder(string name, List<string> log, int order = 0) : Component, IMessageReceiver
{
    /// <summary>Runs in the start step, after it is logged.</summary>
    public Action? WhenStarted { get; set; }

    /// <summary>Runs in every per-frame step, after it is logged.</summary>
    public Action? WhenUpdated { get; set; }

    public override int ExecutionOrder => order;

    public void Note(string step) => log.Add($"{name} {step}");

    public void Receive(string message, string argument) => Note(message);

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart()
    {
        Note("start");
        WhenStarted?.Invoke();
    }

    protected override void OnUpdate()
    {
        Note("update");
        WhenUpdated?.Invoke();
    }

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnFocus(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

    protected override void OnQuit() => Note("quit");

    protected override void OnTriggerEnter(SceneObject other) => Note($"enter {other.Name}");

    protected override void OnTriggerExit(SceneObject other) => Note($"leave {other.Name}");
}

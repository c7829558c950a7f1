namespace Crema.Stations;

/// <summary>A place on the floor that goes to work one frame after the player walks into its trigger volume.</summary>
public abstract class Station : Area
{
    /// <summary>The pause between two tidyings of a station's stacks, and between two looks at an empty one.</summary>
    protected static readonly WaitForSeconds Moment = new(0.1f);

    /// <summary>Whether the station stays idle when a camera visit begins in the frame after the player came.</summary>
    protected virtual bool YieldsToCamera => true;

    protected abstract void OnPlayerArrive();

    protected virtual void OnPlayerLeave() { }

    /// <summary>Starts the station's work as if the player had just walked in.</summary>
    protected void WelcomePlayer() => RestartRoutine(nameof(TriggerEnter), TriggerEnter());

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (PlayerGate.Admits(other))
            WelcomePlayer();
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!PlayerGate.IsPlayer(other))
            return;
        StopRoutine(nameof(TriggerEnter));
        OnPlayerLeave();
    }

    /// <summary>Lays the stacks out again and again, which straightens the items that have finished sliding.</summary>
    protected static IEnumerator Reposition(Action layOut)
    {
        while (true)
        {
            yield return Moment;
            layOut();
        }
    }

    IEnumerator TriggerEnter()
    {
        yield return null;
        if (PlayerGate.IsOpen || !YieldsToCamera)
            OnPlayerArrive();
    }
}

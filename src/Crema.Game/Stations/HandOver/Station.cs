namespace Crema.Stations;

/// <summary>A place on the floor that goes to work one frame after the player walks into its trigger volume.</summary>
public abstract class Station : Area
{
    /// <summary>The pause between two tidyings of a station's stacks, and between two looks at an empty one.</summary>
    protected static readonly WaitForSeconds Moment = new(0.1f);

    /// <summary>
    /// Whether the station waits for a camera visit to end before it serves the player. One that does not serves
    /// only a player who came while the camera was with them.
    /// </summary>
    protected virtual bool YieldsToCamera => true;

    protected abstract void OnPlayerArrive();

    protected virtual void OnPlayerLeave() { }

    /// <summary>Starts the station's work as if the player had just walked in.</summary>
    protected void WelcomePlayer() => RestartRoutine(nameof(TriggerEnter), TriggerEnter());

    // The player cannot walk while the camera is away, so one who came just then is served once it is back.
    protected override void OnTriggerEnter(SceneObject other)
    {
        if (YieldsToCamera ? PlayerGate.Notices(other) : PlayerGate.Admits(other))
            WelcomePlayer();
        else if (PlayerGate.IsPlayer(other) && Singletons.gameManager.isLoading)
            RestartRoutine(nameof(AfterLoading), AfterLoading());
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!PlayerGate.IsPlayer(other))
            return;
        StopRoutine(nameof(AfterLoading));
        StopRoutine(nameof(TriggerEnter));
        OnPlayerLeave();
    }

    /// <summary>A player set down here while a cafe loads never walks in, so is served once it has loaded.</summary>
    IEnumerator AfterLoading()
    {
        while (Singletons.gameManager.isLoading)
            yield return null;
        WelcomePlayer();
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
        if (YieldsToCamera)
            yield return PlayerGate.WaitUntilOpen();
        OnPlayerArrive();
    }
}

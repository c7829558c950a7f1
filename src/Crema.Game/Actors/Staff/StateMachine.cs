namespace Crema.Actors;

/// <summary>Keeps one character in one state at a time.</summary>
public sealed class StateMachine<T>(T character)
{
    State<T>? currentState;
    State<T>? previousState;

    public State<T>? GetCurrentState() => currentState;

    public State<T>? GetPrevState() => previousState;

    public void SetPreviousState(State<T>? state) => previousState = state;

    /// <summary>Enters a state without leaving the current one, for a character that starts afresh.</summary>
    public void SetCurrentState(State<T> state)
    {
        currentState = state;
        state.Enter(character);
    }

    /// <summary>Leaves the current state and enters another, or the same one anew.</summary>
    public void ChangeState(State<T> newState)
    {
        if (currentState is not null)
        {
            previousState = currentState;
            currentState.Exit(character);
        }

        SetCurrentState(newState);
    }

    public void Update() => currentState?.Excute(character);
}

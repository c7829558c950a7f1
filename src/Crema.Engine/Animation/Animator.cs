namespace Crema.Animation;

/// <summary>Plays one of its states at a time, and moves between them as its parameters change.</summary>
/// <remarks>Being enabled puts it back in its first state. Parameters that were never set read as 0 and false.</remarks>
public sealed class Animator : Tracked<Animator>
{
    readonly List<AnimatorState> states = [];
    readonly List<(string? From, string To, Func<Animator, bool> When)> transitions = [];
    /// <summary>Room for more switches than any figure has, so that setting one for the first time makes nothing.</summary>
    readonly List<(string Name, float Value)> parameters = new(16);
    PoseBlend? blend;
    bool mayLeaveState;
    bool isAtRest;

    /// <summary>The parts that glide from one state's pose into the next instead of snapping.</summary>
    public SceneObject[] BlendedParts
    {
        init => blend = new PoseBlend(value);
    }

    public AnimatorState? State { get; private set; }

    /// <summary>How many times the current state has played, fraction included.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>Adds a state; the first one added is where the animator starts.</summary>
    public Animator AddState(AnimatorState state)
    {
        states.Add(state);
        State ??= state;
        return this;
    }

    /// <summary>Adds a way out of one state, or of any other when <paramref name="from"/> is null. Earlier ones win.</summary>
    /// <remarks><paramref name="when"/> is asked after a parameter or the state has changed.</remarks>
    public Animator AddTransition(string? from, string to, Func<Animator, bool> when)
    {
        transitions.Add((from, to, when));
        return this;
    }

    public bool IsIn(string stateName) => State?.Name == stateName;

    public void Play(string stateName)
    {
        blend?.Begin();
        Enter(states[IndexOfState(stateName)]);
    }

    public float GetFloat(string name) => IndexOfParameter(name) is >= 0 and var i ? parameters[i].Value : 0;

    public void SetFloat(string name, float value)
    {
        var index = IndexOfParameter(name);
        if (index < 0)
            parameters.Add((name, value));
        else
            parameters[index] = (name, value);
        mayLeaveState = true;
    }

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>For a transition's condition: whether the trigger was set, which uses it up.</summary>
    public bool TakeTrigger(string name)
    {
        if (!GetBool(name))
            return false;

        ResetTrigger(name);
        return true;
    }

    // A pose may show or hide other animators, so the list is read afresh each time.
    internal static void StepAll(float delta)
    {
        var animators = World.Slot<List<Animator>>();
        for (var i = 0; i < animators.Count; i++)
            animators[i].Step(delta);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Enter(states.FirstOrDefault());
    }

    void Step(float delta)
    {
        if (mayLeaveState)
            FollowTransition();
        if (State is not { } state || isAtRest)
            return;

        var pace = state.SpeedParameter is { } name && IndexOfParameter(name) >= 0 ? GetFloat(name) : 1;
        NormalizedTime += state.Length > 0 ? delta * pace / state.Length : 1;
        state.Pose(state.Loops ? NormalizedTime % 1 : Math.Min(NormalizedTime, 1));
        var isBlending = blend?.Apply(delta) ?? false;
        if (NormalizedTime < 1 || state != State)
            return;

        if (state.Next is { } next)
            Play(next);
        else if (!state.Loops)
            isAtRest = !isBlending;
        else if (NormalizedTime > ushort.MaxValue)
            NormalizedTime = NormalizedTime % 1 + 1;
    }

    void FollowTransition()
    {
        mayLeaveState = false;
        foreach (var (from, to, when) in transitions)
        {
            if ((from is null ? !IsIn(to) : IsIn(from)) && when(this))
            {
                Play(to);
                return;
            }
        }
    }

    void Enter(AnimatorState? state) => (State, NormalizedTime, mayLeaveState, isAtRest) = (state, 0, true, false);

    int IndexOfState(string name)
    {
        for (var i = 0; i < states.Count; i++)
        {
            if (states[i].Name == name)
                return i;
        }
        throw new ArgumentException($"{Object} has no state \"{name}\".", nameof(name));
    }

    int IndexOfParameter(string name)
    {
        var index = parameters.Count - 1;
        while (index >= 0 && parameters[index].Name != name)
            index--;
        return index;
    }
}

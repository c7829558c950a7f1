using Kestrel.OnBoarding;

namespace Crema.Models;

/// <summary>Plays a figure's clips as the rules set its parameters, with the arms raised for what it carries.</summary>
public sealed class FigureAnimation
{
    const string Idle = "Idle";

    /// <summary>The share of the way into or out of the carrying pose that the arms make in a second.</summary>
    const float CarryRate = 8;

    const float CelebrationTime = 3;

    readonly Figure figure;
    readonly List<string> switches = [];
    float carrying;

    /// <param name="figure">Gets the animator on its model.</param>
    /// <param name="stepTime">The seconds that a step with each foot takes.</param>
    public FigureAnimation(Figure figure, float stepTime = 0.55f)
    {
        this.figure = figure;
        Animator = new Animator { BlendedParts = figure.Joints }.AddState(Loop(Idle, 5, Poses.Idle));
        Animator.AddTransition(null, Idle, IsDone);
        Switch(Loop(AnimatorKeys.Run, stepTime, Poses.Walk) with { SpeedParameter = AnimatorKeys.MoveSpeed });
        figure.Model.Add(Animator);
    }

    public Animator Animator { get; }

    public FigureAnimation WithSitting() => this
        .Switch(Loop(AnimatorKeys.Sit, 4, t => Poses.Sit(t, Poses.ChairHeight)))
        .Switch(Loop(AnimatorKeys.SofaSit, 4.5f, t => Poses.Sit(t, Poses.SofaHeight)))
        .Switch(Loop(AnimatorKeys.BarSit, 3.5f, t => Poses.Sit(t, Poses.StoolHeight)));

    public FigureAnimation WithWork() => Switch(Loop(StationKeys.Work, 0.6f, Poses.Work));

    public FigureAnimation WithSegway() => Switch(Loop(AnimatorKeys.Segway, 1, Poses.Ride));

    public FigureAnimation WithOpening()
    {
        Animator
            .AddState(Celebration(OnBoarding_CafeOpen.NONE_CHANGE_CLOTH, spins: 1))
            .AddState(Celebration(OnBoarding_CafeOpen.CHANGE_CLOTH, spins: 2));
        return this;
    }

    /// <summary>Adds a state that plays while the boolean parameter of its name is set.</summary>
    FigureAnimation Switch(AnimatorState state)
    {
        switches.Add(state.Name);
        Animator.AddState(state).AddTransition(null, state.Name, animator => animator.GetBool(state.Name));
        return this;
    }

    bool IsDone(Animator animator) =>
        animator.State is { } state && switches.Contains(state.Name) && !animator.GetBool(state.Name);

    AnimatorState Loop(string name, float length, Func<float, Pose> clip) =>
        new(name, length, t => Show(clip(t))) { Loops = true };

    AnimatorState Celebration(string name, int spins) =>
        new(name, CelebrationTime, t => figure.Take(Poses.Celebrate(t, spins))) { Next = Idle };

    void Show(Pose pose)
    {
        var step = CarryRate * Time.Delta;
        carrying += Math.Clamp(Animator.GetFloat(AnimatorKeys.Carry) - carrying, -step, step);
        figure.Take(pose.Carrying(carrying));
    }
}

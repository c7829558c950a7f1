namespace Crema.Prefabs;

/// <summary>The bounce with which something newly built pops out of the floor.</summary>
public static class Appearance
{
    const string LookName = "Look";
    const string Standing = "Standing";
    const string Create = "Create";

    static readonly Curve Height = new(new(0, 0.05f), new(0.35f, 1.25f), new(0.6f, 0.88f), new(0.8f, 1.05f), new(1, 1));
    static readonly Curve Width = new(new(0, 0.3f), new(0.35f, 0.92f), new(0.6f, 1.1f), new(0.8f, 0.98f), new(1, 1));

    /// <summary>
    /// Adds the child that holds the models. Only it bounces: triggers and obstacles keep their size.
    /// </summary>
    public static SceneObject AddLook(this SceneObject built) => built.AddChild(LookName);

    /// <summary>The animator for a build zone, which bounces all of <paramref name="built"/> together.</summary>
    public static Animator For(params SceneObject[] built)
    {
        SceneObject[] looks = [.. built.SelectMany(thing => thing.Children).Where(child => child.Name == LookName)];
        return built[0].Add(new Animator()
            .AddState(new AnimatorState(Standing, 0, _ => Pose(looks, 1)))
            .AddState(new AnimatorState(Create, 0.5f, t => Pose(looks, t)) { Next = Standing })
            .AddTransition(Standing, Create, animator => animator.TakeTrigger(Create)));
    }

    static void Pose(SceneObject[] looks, float t)
    {
        foreach (var look in looks)
            look.LocalScale = new Vector3(Width.Evaluate(t), Height.Evaluate(t), Width.Evaluate(t));
    }
}

namespace Crema.UI;

/// <summary>The arrow that bobs over the spot of the current tutorial step, its tip just above what stands there.</summary>
public sealed class GuideArrow : Component
{
    /// <summary>The gap between the tip, at its lowest, and the top of the spot.</summary>
    const float Clearance = 0.3f;

    const float BobHeight = 0.8f;
    const float BobTime = 0.5f;

    int style;
    Tween bob;

    /// <summary>One model for each design, each with its tip at the origin of <see cref="Bobbing"/>.</summary>
    public required SceneObject[] Models { get; init; }

    /// <summary>The models' parent, which bobs above the arrow's foot.</summary>
    public required SceneObject Bobbing { get; init; }

    /// <summary>Where the tip points: the top of the spot.</summary>
    public Vector3 Foot => Object.Position;

    public SceneObject GetTransform() => Object;

    public SceneObject GetModelTransform() => Models[style];

    public void Init()
    {
        bob = Bobbing.MoveLocalYTo(Clearance + BobHeight, BobTime).From(Clearance)
            .Loops(Tween.Forever, LoopType.Yoyo);
        style = ArrowStyle.Choose(Models);
        InActive();
    }

    /// <summary>Shows the arrow over a spot, <paramref name="offset"/> aside of its top.</summary>
    public void PointAt(SceneObject spot, Vector3 offset)
    {
        Object.Position = spot.Position with { Y = TopOf(spot) } + offset;
        Object.Show();
        bob.Resume();
    }

    public void InActive()
    {
        Object.Hide();
        bob.Pause();
    }

    public void UnInit() => bob.Kill();

    /// <summary>The top of what is drawn at a spot: a pile's top bill, a table's top, or the floor mark itself.</summary>
    public static float TopOf(SceneObject spot)
    {
        var top = spot.Position.Y;
        foreach (var part in spot.SelfAndDescendants())
        {
            if (part.ActiveInHierarchy && part.GetComponent<MeshRenderer>() is { Enabled: true } drawn)
                top = MathF.Max(top, drawn.Mesh.Bounds.Transformed(part.WorldMatrix).Max.Y);
        }

        return top;
    }
}

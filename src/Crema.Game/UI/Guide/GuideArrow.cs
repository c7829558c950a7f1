namespace Crema.UI;

/// <summary>The arrow that bobs high over the spot of the current tutorial step.</summary>
public sealed class GuideArrow : Component
{
    const float BobHeight = 1;
    const float BobTime = 0.5f;

    /// <summary>Where each design's model stands above the arrow's foot before a step's offset.</summary>
    static readonly Vector3[] ModelBases = [new(0, 5, 0), new(0, 5.9f, 0)];

    int style;
    Tween bob;

    /// <summary>One model for each design, each pointing down with its tip a little below its origin.</summary>
    public required SceneObject[] Models { get; init; }

    /// <summary>The models' parent, which bobs above the arrow's foot.</summary>
    public required SceneObject Bobbing { get; init; }

    public SceneObject GetTransform() => Object;

    public SceneObject GetModelTransform() => Models[style];

    public void Init()
    {
        bob = Bobbing.MoveLocalYTo(BobHeight, BobTime).Loops(Tween.Forever, LoopType.Yoyo);
        style = ArrowStyle.Choose(Models);
        InActive();
    }

    /// <summary>Shows the arrow, its model <paramref name="offset"/> off the design's height.</summary>
    public void Active(Vector3 offset)
    {
        Models[style].LocalPosition = ModelBases[style] + offset;
        Object.Show();
        bob.Resume();
    }

    public void InActive()
    {
        Object.Hide();
        bob.Pause();
    }

    public void UnInit() => bob.Kill();
}

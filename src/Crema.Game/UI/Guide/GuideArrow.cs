namespace Crema.UI;

/// <summary>The arrow that bobs over the spot of the current tutorial step.</summary>
public sealed class GuideArrow : Component
{
    const float BobHeight = 1;
    const float BobTime = 0.5f;

    static readonly float[] ModelHeights = [5, 5.9f];

    int style;
    Tween bob;

    /// <summary>One model for each design.</summary>
    public required SceneObject[] Models { get; init; }

    public SceneObject GetTransform() => Object;

    public SceneObject GetModelTransform() => Models[style];

    public void Init()
    {
        bob = Object.MoveLocalYTo(BobHeight, BobTime).From(0).Loops(Tween.Forever, LoopType.Yoyo);
        style = ArrowStyle.Choose(Models);
        InActive();
    }

    public void Active(Vector3 offsetPosition)
    {
        GetModelTransform().LocalPosition = new Vector3(0, ModelHeights[style], 0) + offsetPosition;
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

namespace Crema.Prefabs;

/// <summary>A plane on the floor, turned and stretched so that the camera sees what is drawn in it upright.</summary>
static class FloorFace
{
    const float Lift = 0.05f;

    static readonly float Foreshortening = MathF.Sqrt(2);

    public static SceneObject Build(SceneObject parent, Vector3 position = default) => new("Face", parent)
    {
        LocalPosition = position with { Y = Lift },
        EulerAngles = new(90, 45, 0),
        LocalScale = new(1, Foreshortening, 1),
    };

    public static SpriteRenderer AddPicture(this SceneObject face, Sprite? sprite, Vector2 center, float size) => face
        .AddChild("Picture", new Vector3(center, 0))
        .Add(new SpriteRenderer { Space = CanvasSpace.Plane, Sprite = sprite, Size = new(size) });
}

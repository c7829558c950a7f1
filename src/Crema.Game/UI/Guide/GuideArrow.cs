namespace Crema.UI;

/// <summary>The arrow that bobs over the spot of the current tutorial step, its tip just above what stands there.</summary>
public sealed class GuideArrow : Component
{
    /// <summary>The gap between the tip, at its lowest, and the top of the spot.</summary>
    const float Clearance = 0.3f;

    const float BobHeight = 0.8f;
    const float BobTime = 0.5f;

    /// <summary>How far the arrow leans to one side when it would stand in front of a mark that it does not mean.</summary>
    const float LeanDegrees = 40;

    /// <summary>The points along the arrow at which it is checked for hiding a mark.</summary>
    const int Samples = 8;

    static readonly float[] Leans = [0, LeanDegrees, -LeanDegrees];

    /// <summary>Seconds between two looks at the marks around the spot, which come and go with purchases.</summary>
    const float LookInterval = 0.25f;

    int style;
    Tween bob;
    PayZone? ownZone;
    float sinceLook;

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

    /// <summary>
    /// Shows the arrow over a spot, <paramref name="offset"/> aside of its top. It stands upright unless it would
    /// hide another zone's mark from the camera, and then leans to a side where it hides none.
    /// </summary>
    public void PointAt(SceneObject spot, Vector3 offset, PayZone? own)
    {
        Object.Position = spot.Position with { Y = TopOf(spot) } + offset;
        ownZone = own;
        Lean();
        Object.Show();
        bob.Resume();
    }

    public void InActive()
    {
        Object.Hide();
        bob.Pause();
    }

    public void UnInit() => bob.Kill();

    protected override void OnUpdate()
    {
        if ((sinceLook += Time.UnscaledDelta) >= LookInterval)
            Lean();
    }

    void Lean()
    {
        sinceLook = 0;
        if (Camera.Main is not { } camera)
            return;
        // Upright if it hides nothing; where every lean hides a mark, upright still.
        var chosen = Leans[0];
        foreach (var degrees in Leans)
        {
            if (!HidesAMark(camera, Leaning(camera, degrees), ownZone))
            {
                chosen = degrees;
                break;
            }
        }

        Object.Rotation = Leaning(camera, chosen);
    }

    /// <summary>A turn about the camera's way across the floor, which leans the arrow to one side of the screen.</summary>
    static Quaternion Leaning(Camera camera, float degrees)
    {
        var across = camera.Object.Forward with { Y = 0 };
        return across == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(Vector3.Normalize(across), float.DegreesToRadians(degrees));
    }

    /// <summary>Whether the arrow, leaning so, stands between the camera and any other zone's mark.</summary>
    bool HidesAMark(Camera camera, Quaternion lean, PayZone? own)
    {
        var model = GetModelTransform().Require<MeshRenderer>().Mesh.Bounds;
        var (length, reach) = (Clearance + BobHeight + model.Size.Y, MathF.Max(model.Size.X, model.Size.Z) / 2);
        var view = camera.Object.Forward;
        if (view.Y >= 0)
            return false;

        foreach (var trigger in TriggerVolume.Live)
        {
            if (trigger.Object.GetComponent<PayZone>() is not { } zone || zone == own)
                continue;
            for (var sample = 0; sample <= Samples; sample++)
            {
                var point = Object.Position + Vector3.Transform(Vector3.UnitY * (length * sample / Samples), lean);
                if (trigger.DistanceTo(point - view * (point.Y / view.Y)) < reach)
                    return true;
            }
        }

        return false;
    }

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

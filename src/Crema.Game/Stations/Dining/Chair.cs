namespace Crema.Stations;

/// <summary>One seat of a dining table.</summary>
public sealed class Chair
{
    const float TurnTime = 0.3f;

    /// <summary>Hidden while a customer sits here.</summary>
    public required SceneObject chairObject { get; init; }

    /// <summary>Where a customer stands to sit down.</summary>
    public required SceneObject chairTargetTransform { get; init; }

    /// <summary>The part that is left askew after a meal; none for a fixed seat.</summary>
    public SceneObject? chairTransform { get; init; }

    /// <summary>The local angles of <see cref="chairTransform"/> when it stands straight.</summary>
    public Vector3 chairFirstRotate { get; init; }

    public bool isCustomer { get; set; }

    public void Vacate()
    {
        isCustomer = false;
        chairObject.Show();
    }

    /// <summary>Turns the chair to that many degrees off straight.</summary>
    public void TurnTo(float degrees)
    {
        chairTransform?.KillTweens();
        chairTransform?.RotateLocalTo(chairFirstRotate + Vector3.UnitY * degrees, TurnTime);
    }
}

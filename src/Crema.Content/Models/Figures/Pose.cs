namespace Crema.Models;

/// <summary>How a figure holds itself at one moment. Angles are degrees; limbs swing forward as they rise.</summary>
public readonly record struct Pose
{
    /// <summary>The hips' offset from where they are when standing.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Bow, turn and tilt of the whole body.</summary>
    public Vector3 Body { get; init; }

    public Vector3 Head { get; init; }

    public (float Left, float Right) Arms { get; init; }

    /// <summary>How far the arms are held away from the body.</summary>
    public float Spread { get; init; }

    public (float Left, float Right) Legs { get; init; }
}

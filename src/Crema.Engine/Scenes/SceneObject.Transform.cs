/*
 * Stores a placement relative to the parent and derives the world placement from it. The local
 * setters mark the cached world matrix stale here and below, and WorldMatrix rebuilds it at the
 * next read. Under a parent, Position goes through the parent's matrix, while Rotation and
 * WorldScale multiply up the chain at each read. The world setters convert to the parent's space
 * and end in the local ones.
 */
namespace Crema.Scenes;

public partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    bool isMatrixStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Parent.TransformPoint(localPosition);
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        // The conjugate of a unit rotation undoes it: under a parent at yaw 90, a world yaw of 120
        // is stored as 30.
        set => LocalRotation = Quaternion.Normalize(
            Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales down to this object; exact unless a turned child is squashed.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Local space to the parent's space.</summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            var local = Matrix4x4.CreateFromQuaternion(localRotation);
            // X, Y and Z are the rows, so this scales along the object's own axes before the
            // rotation applies.
            local.X *= localScale.X;
            local.Y *= localScale.Y;
            local.Z *= localScale.Z;
            local.Translation = localPosition;
            return local;
        }
    }

    /// <summary>Local space to world space.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isMatrixStale)
                RebuildMatrix();
            return ref worldMatrix;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>
    /// A zero scale here or above leaves no inverse, and the result is then zero.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 point) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    void SetWorldPlacement(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var inherited = Parent?.WorldScale ?? Vector3.One;
        // A world scale of 2 under an inherited 4 is stored as 0.5. With a zero on an axis there
        // is nothing to divide by, and the local scale stays as it was.
        if (inherited.X * inherited.Y * inherited.Z != 0)
            LocalScale = scale / inherited;
    }

    void RebuildMatrix()
    {
        // Reading the parent's matrix refreshes it first, so an object with a fresh matrix has
        // only fresh ancestors, which MarkMoved relies on.
        worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
        isMatrixStale = false;
    }

    // A stale object has only stale descendants, so the walk stops at the first one.
    void MarkMoved()
    {
        if (isMatrixStale)
            return;

        isMatrixStale = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}

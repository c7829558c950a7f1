/*
 * Starts tweens by handing Tween a target object, a property that reads and writes one part of its
 * placement, and a goal or offset. The properties are static and shared by all calls, so their
 * delegates receive the object as an argument and hold none. Goals and offsets of every kind are
 * passed as a Vector4.
 */
namespace Crema.Tweens;

/// <summary>Tweens of an object's placement.</summary>
public static class TransformTweens
{
    static readonly TweenProperty Position =
        TweenProperty.Of<SceneObject>(o => o.Position, (o, v) => o.Position = v);

    static readonly TweenProperty LocalPosition =
        TweenProperty.Of<SceneObject>(o => o.LocalPosition, (o, v) => o.LocalPosition = v);

    static readonly TweenProperty Scale =
        TweenProperty.Of<SceneObject>(o => o.LocalScale, (o, v) => o.LocalScale = v);

    /// <summary>
    /// Each write reads the scale afresh and replaces only Y, so X and Z keep what other code has
    /// set meanwhile.
    /// </summary>
    static readonly TweenProperty ScaleY =
        TweenProperty.Of<SceneObject>(o => o.LocalScale.Y, (o, y) => o.LocalScale = o.LocalScale with { Y = y });

    static readonly TweenProperty Rotation =
        TweenProperty.Of<SceneObject>(o => o.Rotation, (o, q) => o.Rotation = q);

    static readonly TweenProperty LocalRotation =
        TweenProperty.Of<SceneObject>(o => o.LocalRotation, (o, q) => o.LocalRotation = q);

    /// <summary>
    /// Angles instead of a quaternion, since a quaternion cannot tell a whole turn from standing
    /// still; SpinBy depends on this.
    /// </summary>
    static readonly TweenProperty LocalAngles =
        TweenProperty.Of<SceneObject>(o => o.LocalEulerAngles, (o, v) => o.LocalEulerAngles = v);

    /// <summary>
    /// The number is the index into LocalPosition: 0 for X, 1 for Y, 2 for Z.
    /// </summary>
    static readonly TweenProperty LocalX = LocalAxis(0), LocalY = LocalAxis(1), LocalZ = LocalAxis(2);

    public static Tween MoveTo(this SceneObject target, Vector3 position, float duration) =>
        Tween.To(target, Position, position.AsVector4(), duration);

    public static Tween MoveLocalTo(this SceneObject target, Vector3 position, float duration) =>
        Tween.To(target, LocalPosition, position.AsVector4(), duration);

    /// <summary>
    /// The constructor fills all four components, so 3 becomes (3, 3, 3, 3).
    /// </summary>
    public static Tween MoveLocalXTo(this SceneObject target, float x, float duration) =>
        Tween.To(target, LocalX, new Vector4(x), duration);

    public static Tween MoveLocalYTo(this SceneObject target, float y, float duration) =>
        Tween.To(target, LocalY, new Vector4(y), duration);

    public static Tween MoveLocalZTo(this SceneObject target, float z, float duration) =>
        Tween.To(target, LocalZ, new Vector4(z), duration);

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float duration) =>
        Tween.To(target, Scale, scale.AsVector4(), duration);

    /// <summary>
    /// Scales evenly through the overload above: 2 becomes (2, 2, 2).
    /// </summary>
    public static Tween ScaleTo(this SceneObject target, float scale, float duration) =>
        target.ScaleTo(new Vector3(scale), duration);

    public static Tween ScaleYTo(this SceneObject target, float y, float duration) =>
        Tween.To(target, ScaleY, new Vector4(y), duration);

    /// <summary>Turns the short way round to world Euler angles.</summary>
    public static Tween RotateTo(this SceneObject target, Vector3 angles, float duration) =>
        Tween.To(target, Rotation, Rotations.Euler(angles).AsVector4(), duration);

    /// <summary>Turns the short way round to local Euler angles.</summary>
    public static Tween RotateLocalTo(this SceneObject target, Vector3 angles, float duration) =>
        Tween.To(target, LocalRotation, Rotations.Euler(angles).AsVector4(), duration);

    /// <summary>Turns by local Euler angles, whole turns included.</summary>
    public static Tween SpinBy(this SceneObject target, Vector3 angles, float duration) =>
        Tween.To(target, LocalAngles, angles.AsVector4(), duration).Relative();

    /// <summary>
    /// The offset applies to LocalPosition, so it is measured in the parent's space, not the
    /// world's.
    /// </summary>
    public static Tween PunchPosition(
        this SceneObject target, Vector3 offset, float duration, int vibrato = 10) =>
        Tween.Punch(target, LocalPosition, offset.AsVector4(), duration, vibrato);

    public static Tween PunchScale(
        this SceneObject target, Vector3 offset, float duration, int vibrato = 10) =>
        Tween.Punch(target, Scale, offset.AsVector4(), duration, vibrato);

    /// <summary>
    /// Each call captures its axis in a property of its own. A write replaces one element of the
    /// current position: axis 1 with value 5 turns (1, 2, 3) into (1, 5, 3), which leaves the other
    /// axes free to move by other means.
    /// </summary>
    static TweenProperty LocalAxis(int axis) => TweenProperty.Of<SceneObject>(
        o => o.LocalPosition[axis], (o, value) => o.LocalPosition = o.LocalPosition.WithElement(axis, value));
}

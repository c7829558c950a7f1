namespace Crema.Tweens;

/// <summary>How to read, write and blend one tweenable value. Keep one per value in a static field.</summary>
public sealed class TweenProperty(
    Func<object, Vector4> read,
    Action<object, Vector4> write,
    Func<Vector4, Vector4, float, Vector4>? blend = null)
{
    public static TweenProperty Of<T>(Func<T, float> read, Action<T, float> write) =>
        new(subject => new Vector4(read((T)subject)), (subject, value) => write((T)subject, value.X));

    public static TweenProperty Of<T>(Func<T, Vector3> read, Action<T, Vector3> write) =>
        new(subject => read((T)subject).AsVector4(), (subject, value) => write((T)subject, value.AsVector3()));

    /// <summary>A rotation, which takes the short way round.</summary>
    public static TweenProperty Of<T>(Func<T, Quaternion> read, Action<T, Quaternion> write) => new(
        subject => read((T)subject).AsVector4(),
        (subject, value) => write((T)subject, value.AsQuaternion()),
        (from, to, t) => Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), t).AsVector4());

    internal Vector4 Read(object subject) => read(subject);

    internal void Write(object subject, Vector4 from, Vector4 to, float t) =>
        write(subject, blend?.Invoke(from, to, t) ?? Vector4.Lerp(from, to, t));
}

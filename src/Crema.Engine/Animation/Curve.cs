namespace Crema.Animation;

/// <summary>A smooth curve through keyframes in time order; level before the first and after the last.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static Curve Linear { get; } = new(new(0, 0, 1, 1), new(1, 1, 1, 1));

    /// <summary>From (0, 0) to (1, 1), starting and ending at rest.</summary>
    public static Curve EaseInOut { get; } = new(new(0, 0), new(1, 1));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Hermite(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    static float Hermite(Keyframe a, Keyframe b, float time)
    {
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var rest = 1 - t;
        return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t))
            + span * t * rest * (a.OutSlope * rest - b.InSlope * t);
    }
}

/*
 * Runs the curved flights and the shakes as routines that move the target a little at each step. A
 * flight resolves its anchors and curve first and is refused if any is missing; a shake needs no
 * anchors and chains straight slides around the target's starting position. Both set the exact
 * final position after their loop, because the timed steps stop short of it.
 */
namespace Module.Util.SimpleTF;

public sealed partial class SimpleTransformer2
{
    public static Vector3 LerpBezier(Vector3 start, Vector3 middle, Vector3 end, float delta) =>
        MathUtil.Calc_Bezier(start, middle, end, delta);

    /// <summary>
    /// Gives the first range of a growing shake: range 2, ratio 0.5 and count 3 give 0.25.
    /// </summary>
    public static float CalcShakeToLargeRange(float range, float ratio, int count) =>
        range * MathF.Pow(ratio, Math.Max(count, 0));

    /// <summary>Flies the target on a curve that bends toward one anchor and ends at another.</summary>
    public bool ChangePositionBezier(
        SceneObject? target, EUpdateOption updateOption, float duration, string? middleKey, string? endKey,
        string? curveKey, Action? doneCallback = null) =>
        ChangeRangePositionBezier(
            target, updateOption, duration, middleKey, Vector3.Zero, endKey, Vector3.Zero, curveKey, doneCallback);

    /// <summary>The same flight, with each anchor's point drawn from a box of the given size around it.</summary>
    public bool ChangeRangePositionBezier(
        SceneObject? target, EUpdateOption updateOption, float duration, string? middleKey, Vector3 middleRange,
        string? endKey, Vector3 endRange, string? curveKey, Action? doneCallback = null)
    {
        if (target is null || GetTransform(middleKey) is not { } middle || GetTransform(endKey) is not { } end
            || GetCurve(curveKey) is not { } curve)
        {
            return Refuse("ChangeBezier", Fault(target, curveKey, (Middle, middleKey), (End, endKey)), doneCallback);
        }

        // The start and both points are fixed here, once, so an anchor that moves later is not
        // followed.
        StartRoutine(Co_ChangePositionBezier(target.Position, Spread(middle, middleRange), Spread(end, endRange)));
        return true;

        IEnumerator Co_ChangePositionBezier(Vector3 from, Vector3 bend, Vector3 to)
        {
            var perFrame = updateOption == EUpdateOption.EveryFrame;
            // With a duration of 0 the loop is skipped, so nothing is divided by it and the target
            // lands at once.
            for (var timer = 0f; timer < duration; timer += perFrame ? Time.Delta : Time.FixedDelta)
            {
                target.Position = LerpBezier(from, bend, to, curve.Evaluate(timer / duration));
                yield return perFrame ? null : Yielders.WaitForFixedUpdate;
            }

            target.Position = to;
            doneCallback?.Invoke();
        }
    }

    /// <summary>Jolts the target about on the floor, ever less or ever more, and brings it back.</summary>
    public void Shake(
        SceneObject? target, float duration, int shakingCount, float maxRange, float rangeRatio, bool toSmall)
    {
        if (target is not null && shakingCount != 0)
            StartRoutine(Co_Shake(target, duration, shakingCount, maxRange, rangeRatio, toSmall));
    }

    /// <summary>
    /// A zero range yields the anchor's own position, which ChangePositionBezier relies on.
    /// </summary>
    static Vector3 Spread(SceneObject anchor, Vector3 range) =>
        anchor.Position + range * new Vector3(Rng.Value - 0.5f, Rng.Value - 0.5f, Rng.Value - 0.5f);

    static IEnumerator Co_Shake(
        SceneObject target, float duration, int shakingCount, float maxRange, float rangeRatio, bool toSmall)
    {
        // The slide home takes one more interval, so duration 1 with 4 jolts runs for about 1.25.
        var interval = duration / shakingCount;
        var range = toSmall ? maxRange : CalcShakeToLargeRange(maxRange, rangeRatio, shakingCount);
        var home = target.Position;
        for (var i = 0; i < shakingCount; i++)
        {
            var direction = Vector3.Transform(Vector3.UnitX, Rotations.Yaw(Rng.Range(0f, 360f)));
            yield return Slide(target, home + direction * range, interval);
            // With maximum 2, ratio 0.5 and 3 jolts, a shrinking shake uses 2, 1, 0.5 and a
            // growing one 0.25, 0.5, 1.
            range = toSmall ? range * rangeRatio : range / rangeRatio;
        }

        yield return Slide(target, home, interval);
        target.Position = home;
    }

    /// <summary>
    /// Ends just short of the end position, and the next slide starts from wherever the target then
    /// is.
    /// </summary>
    static IEnumerator Slide(SceneObject target, Vector3 end, float duration)
    {
        var start = target.Position;
        for (var timer = 0f; timer < duration; timer += Time.Delta)
        {
            target.Position = Vector3.Lerp(start, end, timer / duration);
            yield return null;
        }
    }
}

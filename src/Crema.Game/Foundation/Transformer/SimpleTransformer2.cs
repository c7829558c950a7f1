namespace Module.Util.SimpleTF;

/// <summary>Moves, turns and scales objects toward named anchors along named curves.</summary>
/// <remarks>A change that cannot start is logged and calls its callback at once, so that its caller goes on.</remarks>
public sealed partial class SimpleTransformer2 : Component
{
    Dictionary<string, SceneObject>? anchors;
    Dictionary<string, Curve>? curves;

    public sealed record CurveInfo(string Key, Curve Curve);

    /// <summary>The anchors; of two with one key, the later counts.</summary>
    public IReadOnlyList<SimpleTransformInfo?> Infos { get; init; } = [];

    public IReadOnlyList<CurveInfo?> Curves { get; init; } = [];

    public void InitSet()
    {
        anchors ??= Infos.OfType<SimpleTransformInfo>().GroupBy(info => info.Key)
            .ToDictionary(same => same.Key, same => same.Last().Object);
        curves ??= Curves.OfType<CurveInfo>().GroupBy(info => info.Key)
            .ToDictionary(same => same.Key, same => same.Last().Curve);
    }

    public SceneObject? GetTransform(string? key)
    {
        InitSet();
        return string.IsNullOrEmpty(key) ? null : anchors?.GetValueOrDefault(key);
    }

    public Curve? GetCurve(string? key)
    {
        InitSet();
        return string.IsNullOrEmpty(key) ? null : curves?.GetValueOrDefault(key);
    }

    public Vector3 GetPosition(string? key) => GetTransform(key)?.Position ?? default;

    public Vector3 GetRotation(string? key) => GetTransform(key)?.EulerAngles ?? default;

    public Vector3 GetScale(string? key) => GetTransform(key)?.LocalScale ?? default;

    public void ChangeImmediate(SceneObject? target, EOption option, string? endKey)
    {
        if (target is not null && GetTransform(endKey) is { } end)
            Placement.Of(end).ApplyTo(target, option);
        else if (target is null)
            Refuse(nameof(ChangeImmediate), NoTarget);
        else if (string.IsNullOrEmpty(endKey))
            Refuse(nameof(ChangeImmediate), "변경할 정보의 키가 없습니다.");
        else
            Refuse(nameof(ChangeImmediate), "해당 키의 정보를 찾을 수 없습니다. key: " + endKey);
    }

    /// <summary>Blends from the target's own placement to an anchor. True when the change has started.</summary>
    public bool Change(
        SceneObject? target, EOption option, float duration, string? endKey, string? curveKey,
        Action? doneCallback = null, bool isClamped = true) =>
        target is not null && GetTransform(endKey) is { } end && GetCurve(curveKey) is { } curve
            ? Blend(target, option, duration, target, end, curve, doneCallback, isClamped)
            : Refuse(nameof(Change), Fault(target, curveKey, (End, endKey)), doneCallback);

    /// <summary>Blends from one anchor to another. True when the change has started.</summary>
    public bool Change(
        SceneObject? target, EOption option, float duration, string? beginKey, string? endKey, string? curveKey,
        Action? doneCallback = null, bool isClamped = true) =>
        target is not null && GetTransform(beginKey) is { } begin && GetTransform(endKey) is { } end
        && GetCurve(curveKey) is { } curve
            ? Blend(target, option, duration, begin, end, curve, doneCallback, isClamped)
            : Refuse(nameof(Change), Fault(target, curveKey, (Begin, beginKey), (End, endKey)), doneCallback);

    protected override void OnStart() => InitSet();

    bool Blend(
        SceneObject target, EOption option, float duration, SceneObject begin, SceneObject end, Curve curve,
        Action? doneCallback, bool isClamped)
    {
        if ((option & EOption.All) == 0)
            return Refuse(nameof(Change), $"해당 옵션을 실행할 수 없습니다. option: {(int)option}", doneCallback);

        StartRoutine(Co_Change(Placement.Of(begin)));
        return true;

        // The end is read again at every step, so an anchor that moves is followed.
        IEnumerator Co_Change(Placement start)
        {
            for (var timer = 0f; timer < duration; timer += Time.Delta)
            {
                var weight = curve.Evaluate(timer / duration);
                start.Towards(Placement.Of(end), isClamped ? Math.Clamp(weight, 0, 1) : weight).ApplyTo(target, option);
                yield return null;
            }

            Placement.Of(end).ApplyTo(target, option);
            doneCallback?.Invoke();
        }
    }
}

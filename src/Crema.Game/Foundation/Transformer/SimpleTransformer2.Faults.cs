namespace Module.Util.SimpleTF;

public sealed partial class SimpleTransformer2
{
    const string NoTarget = "타겟을 찾을 수 없습니다.";

    // What the log calls each key of a request.
    const string Begin = "시작";
    const string Middle = "중간";
    const string End = "끝";
    const string CurveRole = "커브";

    static bool Refuse(string operation, string fault, Action? doneCallback = null)
    {
        Log.Error($"[SimpleTransformer2.{operation}] {fault}");
        doneCallback?.Invoke();
        return false;
    }

    /// <summary>The first thing wrong with a failed request: its target, an empty key, or an unknown one.</summary>
    string Fault(SceneObject? target, string? curveKey, params (string Role, string? Key)[] anchorKeys)
    {
        if (target is null)
            return NoTarget;

        foreach (var (role, key) in anchorKeys.Append((CurveRole, curveKey)))
        {
            if (string.IsNullOrEmpty(key))
                return $"{role} 정보의 키가 없습니다.";
        }

        var unknown = anchorKeys.FirstOrDefault(
            anchor => GetTransform(anchor.Key) is null, (Role: CurveRole, Key: curveKey));
        return $"{unknown.Role} 정보를 찾을 수 없습니다. key: {unknown.Key}";
    }
}

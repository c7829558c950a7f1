namespace Crema.UI;

/// <summary>Knows which text keys the interface's captions may use.</summary>
public sealed class StringManager : Singleton<StringManager>
{
    /// <summary>The key itself when it is allowed; else the empty key, which leaves a caption as it is.</summary>
    public static string ChangeKey(string? id) => id is not null && CaptionKeys.All.Contains(id) ? id : "";

    protected override void OnCreate() => Singletons.stringManager = this;
}

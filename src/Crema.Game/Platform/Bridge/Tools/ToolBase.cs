/*
 * Lets ToolManager call any tool on any platform: actions do nothing and text results are empty
 * strings, never null.
 */
namespace Oriel;

/// <summary>What a platform may offer for small tools; by default, nothing.</summary>
public abstract class ToolBase : BackEnd
{
    public virtual void ApplicationExit() { }
    public virtual void ShockPhone() { }
    public virtual void ShockPhoneTime(int milliseconds) { }
    public virtual void SetKeyEnable(bool enable) { }
    public virtual void ShowToast(string text) { }
    public virtual string DictionaryToJson(IReadOnlyDictionary<string, string> map) => "";
    public virtual string Md5(string text) => "";
    public virtual string HexUnicodeToStr(string text) => "";
    public virtual string GenSign(IReadOnlyDictionary<string, string> map) => "";
    /// <summary>
    /// The callback is not invoked by default, so callers must not wait for it.
    /// </summary>
    public virtual void Request(string url, Action<string> callback) { }
}

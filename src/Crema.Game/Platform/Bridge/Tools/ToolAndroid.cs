/*
 * Forwards exit, vibration, key and toast requests to AndroidBridge for ToolManager. Tools without
 * an override here keep the empty results of ToolBase.
 */
namespace Oriel;

/// <summary>The channel's method names for small tools.</summary>
public sealed class ToolAndroid : ToolBase
{
    public override void ApplicationExit() => Bridge.CallFun("applicationExit");

    public override void ShockPhone() => Bridge.CallFun("shockPhone");

    public override void ShockPhoneTime(int milliseconds) => Bridge.CallFun("shockPhoneTime", milliseconds);

    public override void SetKeyEnable(bool enable) => Bridge.CallFun("setKeyEnable", enable);

    public override void ShowToast(string text) => Bridge.CallFun("showToast", text);

    /// <summary>
    /// Done locally, so it works without a channel.
    /// </summary>
    public override string DictionaryToJson(IReadOnlyDictionary<string, string> map) => map.ToJson();
}

/*
 * Asks the channel for identity and configuration values, and tells it to open its pages, by
 * calling AndroidBridge with fixed method names. CoreManager is the caller.
 */
namespace Oriel;

/// <summary>The channel's method names for configuration and pages.</summary>
public sealed class CoreAndroid : CoreBase
{
    /// <summary>
    /// The bridge gives null when there is no channel or the answer is not a string; the fallback
    /// keeps the promise of a non-null result.
    /// </summary>
    public override string GetChannel() => Bridge.CallFun<string>("getChannel") ?? "";

    public override string GetAppid() => Bridge.CallFun<string>("getAppid") ?? "";

    public override string GetPrjid() => Bridge.CallFun<string>("getPrjid") ?? "";

    public override string GetCustomSwitch(string key) => Bridge.CallFun<string>("getCustomSwitch", key) ?? "";

    /// <summary>
    /// Returns no result; the outcome arrives later as a message to CoreManager.
    /// </summary>
    public override void InitGameConfig(int version) => Bridge.CallFun("initGameConfig", version);

    public override string GetConfigValue(string key) => Bridge.CallFun<string>("getConfigValue", key) ?? "";

    public override string getConfigLumoValue(string key) => Bridge.CallFun<string>("getConfigLumoValue", key) ?? "";

    public override void OpenPrivacyPolicy() => Bridge.CallFun("openPrivacyPolicy");

    public override void OpenUserAgreementByWeb() => Bridge.CallFun("openUserAgreementByWeb");

    public override void OpenFeedback() => Bridge.CallFun("openFeedback");
}

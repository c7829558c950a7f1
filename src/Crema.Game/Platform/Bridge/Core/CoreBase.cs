/*
 * Supplies neutral answers for CoreManager when a platform overrides nothing: empty strings for
 * values, no action for the rest.
 */
namespace Oriel;

/// <summary>What a platform may offer for configuration and pages; by default, nothing.</summary>
public abstract class CoreBase : BackEnd
{
    public virtual string GetChannel() => "";
    public virtual string GetAppid() => "";
    public virtual string GetPrjid() => "";
    public virtual string GetCustomSwitch(string key) => "";
    /// <summary>
    /// Sends no answer, so a callback given to CoreManager.InitGameConfig stays waiting.
    /// </summary>
    public virtual void InitGameConfig(int version) { }
    public virtual string GetConfigValue(string key) => "";
    public virtual string getConfigLumoValue(string key) => "";
    public virtual void OpenPrivacyPolicy() { }
    public virtual void OpenUserAgreementByWeb() { }
    public virtual void OpenFeedback() { }
}

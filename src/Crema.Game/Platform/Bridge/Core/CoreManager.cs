/*
 * Reads configuration and opens pages through a CoreAndroid back end. Most calls are answered at
 * once, but InitGameConfig is answered by a message: Receive matches its name and
 * GetGameConfigCallBack hands the outcome to the stored callback.
 */
using Oriel.Extend;

namespace Oriel;

/// <summary>The channel's identity, configuration and pages.</summary>
public sealed class CoreManager() : MonoSingleton<CoreManager, CoreBase>(new CoreAndroid()), IMessageReceiver
{
    GameConfigCallback? getGameConfigCallFun;

    public delegate void GameConfigCallback(bool ok);

    public string GetChannel() => mInterface.GetChannel();

    public string GetAppid() => mInterface.GetAppid();

    public string GetPrjid() => mInterface.GetPrjid();

    public string GetCustomSwitch(string key) => mInterface.GetCustomSwitch(key);

    public string GetConfigValue(string key) => mInterface.GetConfigValue(key);

    public string getConfigLumoValue(string key) => mInterface.getConfigLumoValue(key);

    public void OpenPrivacyPolicy() => mInterface.OpenPrivacyPolicy();

    public void OpenUserAgreementByWeb() => mInterface.OpenUserAgreementByWeb();

    public void OpenFeedback() => mInterface.OpenFeedback();

    public void InitGameConfig(int version, GameConfigCallback callback)
    {
        // Stored before the request, in case the channel answers during the call. Only one
        // callback is held, so a second request replaces the first.
        getGameConfigCallFun = callback;
        mInterface.InitGameConfig(version);
    }

    public void Receive(string message, string argument)
    {
        if (message == nameof(GetGameConfigCallBack))
            GetGameConfigCallBack(argument);
    }

    /// <summary>
    /// The field is cleared before the callback runs, so the callback may start another request,
    /// and a repeated answer does nothing.
    /// </summary>
    public void GetGameConfigCallBack(string result)
    {
        (var callback, getGameConfigCallFun) = (getGameConfigCallFun, null);
        // Only the exact text "0" means success.
        callback?.Invoke(result == "0");
    }
}

/*
 * Passes advertisement requests to AndroidBridge under the channel's method names; when no channel
 * answers, IsAdReady comes back false and the other calls have no effect.
 */
namespace Oriel;

/// <summary>The channel's method names for advertisements.</summary>
public sealed class ADAndroid : ADBase
{
    public override bool IsAdReady(string adName) => Bridge.CallFun<bool>("isAdReady", adName);

    public override void OpenAd(string adName) => Bridge.CallFun("openAd", adName);

    public override void OpenYsAd(string adName, int width, int height, int x, int y) =>
        Bridge.CallFun("openYsAd", adName, width, height, x, y, 1);

    public override void CloseAd(string adName) => Bridge.CallFun("closeAd", adName);
}

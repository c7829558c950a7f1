/*
 * Turns analytics calls into named calls on AndroidBridge, which drops them when no channel is
 * registered. TjManager owns the one instance and calls it through TjBase. Operations that are not
 * overridden here fall through to the empty bodies in TjBase and never reach the channel.
 */
namespace Oriel;

/// <summary>The channel's method names for analytics.</summary>
public sealed class TjAndroid : TjBase
{
    public override void TJCustomEvent(string eventId) => Bridge.CallFun("TJCustomEvent", eventId);

    public override void TJCustomEvent(string eventId, string label) => Bridge.CallFun("TJCustomEvent", eventId, label);

    /// <summary>
    /// The map crosses the bridge as one argument, not as JSON. The three overloads share a method
    /// name, so only the arguments tell them apart.
    /// </summary>
    public override void TJCustomEvent(string eventId, IReadOnlyDictionary<string, string> attributes) =>
        Bridge.CallFun("TJCustomEvent", eventId, attributes);

    public override void TJEventValue(string eventId, IReadOnlyDictionary<string, string> attributes, int duration) =>
        Bridge.CallFun("TJEventValue", eventId, attributes, duration);

    public override void StartLevel(string level) => Bridge.CallFun("startLevel", level);

    public override void FinishLevel(string level) => Bridge.CallFun("finishLevel", level);

    public override void FailLevel(string level) => Bridge.CallFun("failLevel", level);

    public override void onPageStart(string page) => Bridge.CallFun("onPageStart", page);

    public override void onPageEnd(string page) => Bridge.CallFun("onPageEnd", page);

    public override void SetALiYunUpData(string json) => Bridge.CallFun("setALiYunUpData", json);

    public override void SetTjParameter(string json) => Bridge.CallFun("setTjParameter", json);

    /// <summary>
    /// The channel's name differs from the C# one here, so renaming either side must not be done by
    /// analogy.
    /// </summary>
    public override void SetTjArtifact(string json) => Bridge.CallFun("setTrackArtifact", json);

    public override void SetCommonParameter(string json) => Bridge.CallFun("setCommonParameter", json);
}

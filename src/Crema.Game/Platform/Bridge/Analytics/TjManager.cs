/*
 * Game code reports analytics through this singleton, which forwards to the TjBase back end it was
 * constructed with, a TjAndroid. Most methods pass their arguments on untouched. The setters that
 * take a map or a level id turn it into JSON first, because the back end accepts only text there.
 * No answers come back, so unlike ADManager it receives no messages.
 */
using System.Runtime.CompilerServices;
using Oriel.Extend;

namespace Oriel;

/// <summary>Sends analytics events to the channel.</summary>
public sealed class TjManager() : MonoSingleton<TjManager, TjBase>(new TjAndroid())
{
    public void TJCustomEvent(string eventId) => mInterface.TJCustomEvent(eventId);

    public void TJCustomEvent(string eventId, string label) => mInterface.TJCustomEvent(eventId, label);

    public void TJCustomEvent(string eventId, IReadOnlyDictionary<string, string> attributes) =>
        mInterface.TJCustomEvent(eventId, attributes);

    public void TJEventValue(string eventId, IReadOnlyDictionary<string, string> attributes, int duration) =>
        mInterface.TJEventValue(eventId, attributes, duration);

    public void StartLevel(string level) => mInterface.StartLevel(level);

    public void FinishLevel(string level) => mInterface.FinishLevel(level);

    public void FailLevel(string level) => mInterface.FailLevel(level);

    public void onPageStart(string page) => mInterface.onPageStart(page);

    public void onPageEnd(string page) => mInterface.onPageEnd(page);

    public void SetALiYunUpData(string json) => mInterface.SetALiYunUpData(json);

    /// <summary>
    /// Level id and activity progress both travel through SetTjParameter; the key inside the JSON
    /// tells them apart.
    /// </summary>
    public void SetTjLevelId(string levelId) =>
        mInterface.SetTjParameter(new Dictionary<string, string> { ["level_id"] = levelId }.ToJson());

    /// <summary>
    /// The text is inserted as it stands, without quotes or escaping, so it must already be a valid
    /// JSON value: [1,2] becomes {"activities":[1,2]}.
    /// </summary>
    public void SetTjActivityProgress(string json) => mInterface.SetTjParameter($$"""{"activities":{{json}}}""");

    public void SetTjArtifact(IReadOnlyDictionary<string, string> map) => mInterface.SetTjArtifact(Logged(map));

    /// <summary>
    /// The map is logged even when the back end ignores it, as TjAndroid does.
    /// </summary>
    public void SetTjExtraData(IReadOnlyDictionary<string, string> map) => mInterface.SetTjExtraData(Logged(map));

    public void SetCommonParameter(IReadOnlyDictionary<string, string> map) =>
        mInterface.SetCommonParameter(map.ToJson());

    public void LoginPost(string data) => mInterface.LoginPost(data);

    public void QvCallFunc(string data) => mInterface.QvCallFunc(data);

    public void TjSendShowEvent(string data) => mInterface.TjSendShowEvent(data);

    public void TjSendClickEvent(string data) => mInterface.TjSendClickEvent(data);

    public void TjSendVideoShowEvent(string data) => mInterface.TjSendVideoShowEvent(data);

    public void TjSendLevelEvent(string data) => mInterface.TjSendLevelEvent(data);

    public void TjSendAccountEvent(string data) => mInterface.TjSendAccountEvent(data);

    public void TjSendShareEvent(string data) => mInterface.TjSendShareEvent(data);

    public void TjSendTrackingEvent(string data) => mInterface.TjSendTrackingEvent(data);

    /// <summary>
    /// The compiler fills in the calling method's name, so the log reads "SetTjArtifact = ..."
    /// without the caller passing it. Calling this through another helper would log that helper's
    /// name instead.
    /// </summary>
    static string Logged(IReadOnlyDictionary<string, string> map, [CallerMemberName] string operation = "")
    {
        var json = map.ToJson();
        Log.Info($"{operation} = {json}");
        return json;
    }
}

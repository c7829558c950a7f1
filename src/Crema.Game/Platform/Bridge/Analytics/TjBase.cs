/*
 * Gives each analytics operation an empty body, so that a platform overrides only what it supports
 * and TjManager can call any of them without checking. Nothing is returned or thrown, so a caller
 * cannot tell an ignored event from a sent one.
 */
namespace Oriel;

/// <summary>What a platform may offer for analytics; by default, nothing.</summary>
public abstract class TjBase : BackEnd
{
    public virtual void TJCustomEvent(string eventId) { }
    public virtual void TJCustomEvent(string eventId, string label) { }
    public virtual void TJCustomEvent(string eventId, IReadOnlyDictionary<string, string> attributes) { }
    public virtual void TJEventValue(string eventId, IReadOnlyDictionary<string, string> attributes, int duration) { }
    public virtual void StartLevel(string level) { }
    public virtual void FinishLevel(string level) { }
    public virtual void FailLevel(string level) { }
    public virtual void onPageStart(string page) { }
    public virtual void onPageEnd(string page) { }
    /// <summary>
    /// The setters from here to SetTjExtraData take text that is already JSON; TjManager serialises
    /// the maps before it calls them.
    /// </summary>
    public virtual void SetALiYunUpData(string json) { }
    public virtual void SetTjParameter(string json) { }
    public virtual void SetTjArtifact(string json) { }
    public virtual void SetCommonParameter(string json) { }
    /// <summary>
    /// TjAndroid overrides neither this nor the methods below it, so with that back end these calls
    /// end here.
    /// </summary>
    public virtual void SetTjExtraData(string json) { }
    public virtual void LoginPost(string data) { }
    public virtual void QvCallFunc(string data) { }
    public virtual void TjSendShowEvent(string data) { }
    public virtual void TjSendClickEvent(string data) { }
    public virtual void TjSendVideoShowEvent(string data) { }
    public virtual void TjSendLevelEvent(string data) { }
    public virtual void TjSendAccountEvent(string data) { }
    public virtual void TjSendShareEvent(string data) { }
    public virtual void TjSendTrackingEvent(string data) { }
}

/*
 * Builds the attributes of an event in one shared map and hands them to TjManager. Each helper
 * clears the map first, so a map obtained from GetBaseDic is valid only until the next event is
 * built.
 */
using System.Globalization;

namespace Crema.Platform;

public static partial class SDKManager
{
    /// <summary>The one attribute map, refilled for every event.</summary>
    public static OrderedDictionary<string, string> cacheDic => State.Attributes;

    /// <summary>Reports that a cafe was opened early.</summary>
    public static void SendUnlockTJEvent(int num)
    {
        // The base has to come first, since GetBaseDic empties the map and would drop "unlock".
        var attributes = GetBaseDic();
        attributes["unlock"] = num.ToString(CultureInfo.InvariantCulture);
        TjManager.Instance.TJCustomEvent("unlock", attributes);
    }

    public static OrderedDictionary<string, string> GetBaseDic()
    {
        cacheDic.Clear();
        cacheDic["appid"] = CoreManager.Instance.GetAppid();
        cacheDic["pid"] = CoreManager.Instance.GetPrjid();
        return cacheDic;
    }

    public static void SendDicEventTj(string eventName, string key, string value)
    {
        // Clearing also removes the appid and pid, so this event carries its single pair alone.
        cacheDic.Clear();
        cacheDic[key] = value;
        TjManager.Instance.TJCustomEvent(eventName, cacheDic);
    }
}

/*
 * Answers the game's calls, which arrive as a method name and loose arguments. Call handles the
 * questions itself and returns the value at once; every other name falls through to Perform, which
 * opens a page, an ad or a toast and returns null. Results that come later, such as an ad's
 * outcome, travel back as messages posted to the current world, not as return values. The ad queue
 * and its answers are handled by OpenAd and its helpers.
 */
namespace Crema.Platform;

/// <summary>The channel behind the bridge. It shows everything inside the window and opens no connection.</summary>
public sealed partial class DesktopChannel : IBridgeClass
{
    // Readiness is polled often, and boxing the answer each time would allocate.
    static readonly object Yes = true, No = false;

    /// <summary>The calls that only show one of the channel's pages.</summary>
    static readonly Dictionary<string, string> Pages = new()
    {
        ["openPrivacyPolicy"] = ChannelTexts.Privacy,
        ["openUserAgreementByWeb"] = ChannelTexts.Agreement,
        ["openFeedback"] = ChannelTexts.Feedback,
        ["openMoreGame"] = ChannelTexts.MoreGames,
    };

    public required ChannelProfile Profile { get; init; }

    public required ChannelPage Page { get; init; }

    /// <summary>
    /// The match is on the name together with the type of the first argument, which counts as null
    /// when there are none. A known name with an unsuitable argument therefore misses its case:
    /// "isAdReady" without a position goes on to Perform, is logged there and returns null.
    /// </summary>
    public object? Call(string method, ReadOnlySpan<object> args) => (method, args.IsEmpty ? null : args[0]) switch
    {
        ("getChannel", _) => Profile.Name,
        ("getAppid", _) => ConfigValue("appid"),
        ("getPrjid", _) => ConfigValue("prjid"),
        ("getConfigValue" or "getConfigLumoValue" or "getCustomSwitch", string key) => ConfigValue(key),
        ("isAdReady", string position) => Profile.IsReady(position) ? Yes : No,
        ("isSupportExit", _) => Profile.OwnExitDialog ? Yes : No,
        _ => Perform(method, args),
    };

    /// <summary>
    /// A missing key reads as an empty text, so the lookups in Call never hand null to the game.
    /// </summary>
    string ConfigValue(string key) => Profile.Config.GetValueOrDefault(key) ?? "";

    object? Perform(string method, ReadOnlySpan<object> args)
    {
        // The page table is tried first, so a name listed there never reaches the switch below,
        // and its arguments are ignored.
        if (Pages.TryGetValue(method, out var page))
        {
            Page.Open(page);
            return null;
        }

        // Each guard checks the number and the types of the arguments before they are used. A call
        // that fails its guard is only logged by the default case.
        switch (method)
        {
            case "openAd" when args is [string position]:
                OpenAd(position);
                break;
            case "openYsAd" when args is [string position, int width, int height, int x, int y, ..]:
                // The caller measures y from the top of the screen and the rectangle from the
                // bottom, so it is flipped: on a screen 1920 high, y 1500 with height 400 gives
                // 1920 - 1500 - 400 = 20. The trailing ".." accepts callers that also send the
                // screen's size.
                OpenInRectangle(position, new Rect(x, Device.ScreenSize.Y - y - height, width, height));
                break;
            case "closeAd" when args is [string position]:
                Placeholders.Close(position);
                break;
            case "initGameConfig":
                World.Current.Post(nameof(CoreManager), nameof(CoreManager.GetGameConfigCallBack), "0");
                break;
            case "openExitGame":
                Page.Open(ChannelTexts.Exit, onConfirm: Device.Quit);
                break;
            case "applicationExit":
                Device.Quit();
                break;
            case "showToast" when args is [string text]:
                SimpleToastMessage.Show(text);
                break;
            default:
                // Analytics, and whatever only a phone can do.
                Log.Info($"[Channel] {method}({string.Join(", ", args.ToArray().Select(Describe))})");
                break;
        }

        return null;
    }

    /// <summary>
    /// Attribute maps are written out as JSON, because their plain text would show only the type's
    /// name.
    /// </summary>
    static object Describe(object argument) =>
        argument is IReadOnlyDictionary<string, string> attributes ? attributes.ToJson() : argument;
}

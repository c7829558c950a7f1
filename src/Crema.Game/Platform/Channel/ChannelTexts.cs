namespace Crema.Platform;

/// <summary>The keys of the channel's own texts. A page's stem takes "_Title" and "_Body".</summary>
public static class ChannelTexts
{
    public const string Privacy = "Page_Privacy";
    public const string Agreement = "Page_Agreement";
    public const string Feedback = "Page_Feedback";
    public const string MoreGames = "Page_MoreGames";
    public const string Exit = "Page_Exit";

    public const string ConfirmExit = "Page_Exit_Confirm";
    public const string VideoTitle = "Video_Title";
    public const string VideoHint = "Video_Hint";
    public const string Advertisement = "Advertisement";

    /// <summary>The world map's tips serve the video card too.</summary>
    public static IReadOnlyList<string> Tips { get; } =
    [
        LocaleKey.World_Map_Desc, LocaleKey.World_Map_Desc1, LocaleKey.World_Map_Desc2, LocaleKey.World_Map_Desc3,
        LocaleKey.World_Map_Desc4, LocaleKey.World_Map_Desc5, LocaleKey.World_Map_Desc6, LocaleKey.World_Map_Desc7,
        LocaleKey.World_Map_Desc8, LocaleKey.World_Map_Desc9,
    ];
}

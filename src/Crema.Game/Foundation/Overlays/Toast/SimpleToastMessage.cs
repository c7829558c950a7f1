/*
 * Shows one toast at a time through a view that is built on first use and kept in the Toast slot.
 * Show and SetFont go through Init, which loads the settings, creates the view and hands it the
 * look, and afterwards just returns the kept view. An empty message builds nothing and does not
 * run its callback.
 */
namespace Module.Util.STM;

/// <summary>The one toast: a short message that rises into place, stays a moment and fades.</summary>
public static class SimpleToastMessage
{
    public const string SettingsPath = "Module/SimpleToastMessageSettings";
    public const string ViewPath = "SimpleToastMessageView";

    /// <summary>Replaces the message on screen; <paramref name="doneCallback"/> runs if it plays to its end.</summary>
    public static void Show(string? message, Action? doneCallback = null)
    {
        if (!string.IsNullOrEmpty(message))
            Init()?.Show(message, doneCallback);
    }

    public static void SetFont(FontAsset? fontAsset, TextMaterial? fontMaterial) =>
        Init()?.SetFont(fontAsset, fontMaterial);

    static SimpleToastMessageView? Init()
    {
        var toast = World.Slot<Toast>();
        // Loaded settings mark setup as done, whether or not the view was made. Missing settings
        // leave the mark unset, so the next call looks for them again.
        if (toast.Settings is not null)
            return toast.View;

        toast.Settings = Resources.Load<SimpleToastMessageSettings>(SettingsPath);
        if (toast.Settings is not { } settings)
        {
            Log.Error("[SimpleToastMessage.Init] 셋팅 파일을 로드하지 못했습니다.");
            return null;
        }

        toast.View = ObjectUtil.LoadAndInstantiate<SimpleToastMessageView>(ViewPath, parent: null);
        if (toast.View is null)
            Log.Error("[SimpleToastMessage.Init] 토스트 팝업 템플릿을 로드하지 못했습니다.");
        toast.View?.Init(
            settings.PositionOffset, settings.BgSprite, settings.BgColor, settings.FontAsset, settings.FontMaterial);
        return toast.View;
    }

    sealed class Toast
    {
        public SimpleToastMessageSettings? Settings { get; set; }

        public SimpleToastMessageView? View { get; set; }
    }
}

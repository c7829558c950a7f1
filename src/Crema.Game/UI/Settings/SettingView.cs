/*
 * Shows the sound and haptic options and flips them on a click. OnCreate sends the clicks of three
 * buttons to OnButtonEvent, which tells them apart by identity, and OnStart writes the captions
 * and draws the current options. Close sets lockedButtons and OnEnable clears it, so clicks are
 * ignored from closing until the popup is enabled again.
 */
namespace Tamsin.Game.UI;

/// <summary>The settings popup: the sound and haptic switches, and the way to the channel's pages.</summary>
public sealed class SettingView : SettingView_Base
{
    /// <summary>
    /// These must match the order of LIST_CLS_Setting; with the rows swapped, each switch would
    /// flip the other's option.
    /// </summary>
    public const int INDEX_SOUND = 0;
    public const int INDEX_HAPTIC = 1;

    static readonly Vector2 ContentSize = new(410, 330);

    bool lockedButtons;

    /// <summary>The contact line, which only some channels ask for.</summary>
    public required Label feedBakObj { get; init; }
    public required SceneObject moreGameObj { get; init; }
    public required RectTransform RTF_Contents { get; init; }

    Setting SoundRow => LIST_CLS_Setting[INDEX_SOUND];
    Setting HapticRow => LIST_CLS_Setting[INDEX_HAPTIC];

    public static void OpenPrivacyPolicy() => SDKManager.ShowPrivacy();

    public static void ShowUserAgree() => SDKManager.ShowUserAgree();

    public static void ShowFeedBack() => CoreManager.Instance.OpenFeedback();

    public static void ShowMoreGame() => SDKManager.ShowMoreGame();

    public static void RefreshSettingView(Setting? view, bool isOn)
    {
        // One mark shows at a time, and a null row is passed over.
        view?.GO_On.SetActive(isOn);
        view?.GO_Off.SetActive(!isOn);
    }

    public override void OnButtonEvent(Button button)
    {
        if (lockedButtons)
            return;
        // For a switch, the assignment yields the new value, so the option is flipped and drawn in
        // one step: true becomes false, and GO_Off shows.
        if (button == BTN_Close)
            Close();
        else if (button == SoundRow.BTN_Self)
            RefreshSettingView(SoundRow, UserOptions.EnableSound = !UserOptions.EnableSound);
        else if (button == HapticRow.BTN_Self)
            RefreshSettingView(HapticRow, UserOptions.EnableHaptic = !UserOptions.EnableHaptic);
    }

    protected override void OnCreate()
    {
        // Each pass has its own variable, so each handler sends the button it was added to.
        foreach (var button in (Button[])[BTN_Close, SoundRow.BTN_Self, HapticRow.BTN_Self])
            button.Clicked += () => OnButtonEvent(button);
    }

    protected override void OnEnable() => lockedButtons = false;

    protected override void OnStart()
    {
        LocaleHelper.Localize(TitleText, LocaleKey.SETTING_TITLE);
        SetUpRow(SoundRow, LocaleKey.SETTING_SOUND, UserOptions.EnableSound);
        SetUpRow(HapticRow, LocaleKey.SETTING_HAPTIC, UserOptions.EnableHaptic);
        RTF_Contents.SizeDelta = ContentSize;
        ShowChannelExtras();
    }

    static void SetUpRow(Setting row, string titleKey, bool isOn)
    {
        LocaleHelper.Localize(row.CaptionText, titleKey);
        LocaleHelper.Localize(row.OnText, LocaleKey.SETTING_ON);
        LocaleHelper.Localize(row.OffText, LocaleKey.SETTING_OFF);
        RefreshSettingView(row, isOn);
    }

    void ShowChannelExtras()
    {
        var channel = SDKManager.Channel;
        // Matches part of the channel's name, with case: "vivo_a" counts, "VIVO" does not.
        var (isVivo, isOppo) = (channel.Contains("vivo"), channel.Contains("oppo"));
        feedBakObj.Object.SetActive(isVivo || isOppo);
        if (isVivo || isOppo)
            feedBakObj.Text = LocaleKey.Setting_Contact.Locale() + SDKManager.GetCompany();
        // On vivo this object keeps the state it already had; on other channels it shows only for
        // oppo.
        if (!isVivo)
            moreGameObj.SetActive(isOppo);
    }

    void Close()
    {
        lockedButtons = true;
        Object.Hide();
        SDKManager.CloseNative();
    }
}

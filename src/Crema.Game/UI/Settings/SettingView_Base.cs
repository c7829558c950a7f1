namespace Tamsin.Game.UI;

/// <summary>The pieces of the settings popup.</summary>
public abstract class SettingView_Base : UIBase
{
    /// <summary>The sound switch, then the haptic switch.</summary>
    public required IReadOnlyList<Setting> LIST_CLS_Setting { get; init; }
    public required Button BTN_Close { get; init; }
    public required Label TitleText { get; init; }

    /// <summary>A row with a switch.</summary>
    public sealed class Setting
    {
        public required Button BTN_Self { get; init; }
        public required SceneObject GO_On { get; init; }
        public required SceneObject GO_Off { get; init; }
        public required Label CaptionText { get; init; }
        public required Label OnText { get; init; }
        public required Label OffText { get; init; }
    }
}

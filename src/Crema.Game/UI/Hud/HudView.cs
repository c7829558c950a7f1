using Module.UI;

namespace Crema.UI;

/// <summary>What lies over the cafe during play.</summary>
public sealed class HudView
{
    public required Label ItemCountText { get; init; }
    public required StageProgressUI Progress { get; init; }
    public required GuideText GuideText { get; init; }

    /// <summary>Turned towards the guide's target; unturned, it points up.</summary>
    public required SceneObject Arrow { get; init; }

    public required Button SettingButton { get; init; }
    public required Button StoreButton { get; init; }
    public required Button WorldMapButton { get; init; }
    public required SceneObject WorldMapNewPin { get; init; }
    public required SceneObject RewardBalloon { get; init; }
    public required Label RewardBalloonText { get; init; }

    /// <summary>The doubled price's glow, and the time that a store item still runs.</summary>
    public required SceneObject PriceDoubleEffect { get; init; }
    public required Image GameColdTimeImage { get; init; }
    public required Label GameColdTimeText { get; init; }

    public required CurrencyEffector MoneyEffector { get; init; }
    public required CurrencyEffector SkipTicketEffector { get; init; }

    public required RectTransform MiniVideoRect { get; init; }
    public required Button CheatButton { get; init; }
    public SceneObject? CheatPanel { get; init; }
}

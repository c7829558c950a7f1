namespace Crema.UI;

/// <summary>One upgrade on an office's panel. Its covers lie over the two buttons and stop their clicks.</summary>
public sealed class OfficeSlotView
{
    static readonly Color LevelNotBought = Color.Hex(0xBCB7A8);
    static readonly Color LevelBought = Color.Hex(0xFB7500);

    public required SceneObject Slot { get; init; }
    public required Button PurchaseButton { get; init; }
    public required Label PriceText { get; init; }

    /// <summary>Covers the purchase button while the player cannot buy.</summary>
    public required SceneObject DisableButton { get; init; }
    public required Label DisableButtonPriceText { get; init; }
    public required SceneObject MaxButton { get; init; }

    public required Button AdButton { get; init; }
    public required SceneObject ADDisableButton { get; init; }
    public required SceneObject ADMaxButton { get; init; }

    /// <summary>At least one for each level; those beyond the last level are hidden.</summary>
    public required IReadOnlyList<Image> Points { get; init; }

    /// <summary>Plays each time it is shown.</summary>
    public required SceneObject Effect { get; init; }

    public void ShowLevel(int level, int lastLevel)
    {
        MaxButton.SetActive(level >= lastLevel);
        ADMaxButton.SetActive(level >= lastLevel);
        for (var i = 0; i < Points.Count; i++)
        {
            Points[i].Object.SetActive(i < lastLevel);
            Points[i].Color = i < level ? LevelBought : LevelNotBought;
        }
    }

    /// <param name="coins">The next level's price, or nothing at the last level.</param>
    public void ShowPrice(int? coins)
    {
        if (coins is > 0 and var price)
            Helper.SetCountText(price, PriceText);
        else
            LocaleHelper.Localize(PriceText, StringManager.ChangeKey(coins is null ? LocaleKey.Max : LocaleKey.Free));
        DisableButtonPriceText.SetText(PriceText.Characters);
    }

    public void PlayEffect()
    {
        Effect.Hide();
        Effect.Show();
    }
}

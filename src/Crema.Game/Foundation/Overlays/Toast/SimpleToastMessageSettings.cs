namespace Module.Util.STM;

/// <summary>How the toast looks and where it sits.</summary>
public sealed class SimpleToastMessageSettings
{
    public Sprite? BgSprite { get; init; }

    public Color BgColor { get; init; } = Color.Black.WithAlpha(0.5f);

    public Vector2 PositionOffset { get; init; }

    public FontAsset? FontAsset { get; init; }

    public TextMaterial? FontMaterial { get; init; }
}

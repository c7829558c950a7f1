namespace Crema.UI;

/// <summary>The sprites that a text's <c>&lt;sprite=N&gt;</c> tags choose from.</summary>
public sealed class SpriteAsset(params Sprite?[] sprites)
{
    public Sprite? this[int index] => sprites.ElementAtOrDefault(index);
}

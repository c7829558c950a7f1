/*
 * Puts one icon's image, canvas group and transform behind plain properties that an animation can
 * set each frame. IsUsed tells whether the icon is taken: Use sets it, and Init clears it along
 * with the icon's look.
 */
namespace Module.UI;

/// <summary>One pooled icon of a <see cref="CurrencyEffector"/>.</summary>
public sealed class CurrencyParticle : RectComponent
{
    static readonly Vector2 ParkingSpot = new(100_000, 0);

    public required Image Icon { get; init; }
    public required CanvasGroup Group { get; init; }
    public bool IsUsed { get; private set; }

    public Sprite? IconSprite { get => Icon.Sprite; set => Icon.Sprite = value; }
    public Vector2 SizeDelta { get => RectTransform.SizeDelta; set => RectTransform.SizeDelta = value; }
    /// <summary>
    /// Reading X alone is enough, since the setter gives all three axes the same value.
    /// </summary>
    public float LocalScale { get => Object.LocalScale.X; set => Object.LocalScale = new Vector3(value); }
    public float Alpha { get => Group.Alpha; set => Group.Alpha = value; }

    public Vector2 AnchoredPosition
    {
        get => RectTransform.AnchoredPosition;
        set => RectTransform.AnchoredPosition = value;
    }

    /// <summary>Frees the icon for another burst.</summary>
    public void Init() => (AnchoredPosition, LocalScale, Alpha, IsUsed) = (ParkingSpot, 1, 0, false);

    /// <summary>
    /// Raises the flag only. After Init the icon is still parked and at zero alpha, so the caller
    /// must place it and make it visible.
    /// </summary>
    public void Use() => IsUsed = true;
}

namespace Crema.UI;

/// <summary>A bar that shows a value from 0 to 1 by stretching a rectangle across its parent.</summary>
public sealed class Slider : RectComponent
{
    public required RectTransform Fill { get; init; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Show();
        }
    }

    protected override void OnEnable() => Show();

    void Show() => Fill.AnchorMax = Fill.AnchorMax with { X = Value };
}

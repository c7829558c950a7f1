/*
 * Places the toast's anchor and passes messages and fonts on to the item view.
 */
namespace Module.Util.STM;

/// <summary>The anchor that the toast rises from.</summary>
public sealed class SimpleToastMessageView : Component
{
    Vector2? orgAlignPos;

    public required RectTransform Align { get; init; }

    public required SimpleToastMessageItemView ItemView { get; init; }

    public void Init(
        Vector2 posOffset, Sprite? bgSprite, Color bgColor, FontAsset? fontAsset, TextMaterial? fontMaterial)
    {
        // Adds the offset to the position first seen, not the last one set, so a second Init with
        // an offset of 20 does not move the anchor by 40.
        Align.AnchoredPosition = (orgAlignPos ??= Align.AnchoredPosition) + posOffset;
        ItemView.Init(bgSprite, bgColor, fontAsset, fontMaterial);
    }

    public void Show(string message, Action? doneCallback) => ItemView.Show(message, doneCallback);

    public void SetFont(FontAsset? fontAsset, TextMaterial? fontMaterial) => ItemView.SetFont(fontAsset, fontMaterial);
}

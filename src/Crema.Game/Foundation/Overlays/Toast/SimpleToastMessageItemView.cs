/*
 * Plays the toast in Co_Show: a rise that fades in, a hold, and a further rise that fades out,
 * after which the callback runs. Rise moves the height by the curve and the opacity linearly, and
 * Place writes both. A new Show restarts the routine from the bottom, and the callback of the
 * message it cuts off is dropped.
 */
namespace Module.Util.STM;

/// <summary>The toast's card and its rise, hold and fade.</summary>
public sealed class SimpleToastMessageItemView : RectComponent
{
    const float RiseTime = 0.25f;
    const float HoldTime = 2;
    const float HoldHeight = 50;
    const float EndHeight = 120;

    public required Image ImageBg { get; init; }

    public required Label Message { get; init; }

    public required CanvasGroup Group { get; init; }

    /// <summary>Shapes both rises, from 0 to 1.</summary>
    public Curve Curve { get; init; } = Curve.EaseInOut;

    public void Init(Sprite? bgSprite, Color bgColor, FontAsset? fontAsset, TextMaterial? fontMaterial)
    {
        // A null sprite keeps the one that the image already has.
        ImageBg.Sprite = bgSprite ?? ImageBg.Sprite;
        ImageBg.Color = bgColor;
        Group.Alpha = 0;
        SetFont(fontAsset, fontMaterial);
    }

    public void SetFont(FontAsset? fontAsset, TextMaterial? fontMaterial)
    {
        Message.Font = fontAsset ?? Message.Font;
        Message.Material = fontMaterial ?? Message.Material;
    }

    public void Show(string message, Action? doneCallback)
    {
        Message.Text = message;
        RestartRoutine(nameof(Co_Show), Co_Show(doneCallback));
    }

    IEnumerator Co_Show(Action? doneCallback)
    {
        yield return Rise(0, HoldHeight, finalAlpha: 1);
        yield return Yielders.WaitForSeconds(HoldTime);
        yield return Rise(HoldHeight, EndHeight, finalAlpha: 0);
        doneCallback?.Invoke();
    }

    IEnumerator Rise(float from, float to, float finalAlpha)
    {
        for (var time = 0f; time < RiseTime; time += Time.Delta)
        {
            var height = float.Lerp(from, to, Math.Clamp(Curve.Evaluate(time / RiseTime), 0, 1));
            // finalAlpha is 0 or 1, so its complement is the start: fading out, a quarter of the
            // way through gives 0.75.
            Place(height, float.Lerp(1 - finalAlpha, finalAlpha, time / RiseTime));
            yield return null;
        }

        // The loop stops without drawing the end point, so this sets the exact height and opacity.
        Place(to, finalAlpha);
    }

    void Place(float height, float alpha)
    {
        RectTransform.AnchoredPosition = new Vector2(0, height);
        Group.Alpha = alpha;
    }
}

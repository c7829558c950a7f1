/*
 * Moves one icon from where it stands to a target, as a coroutine that advances once a frame.
 * TimeFor turns the icon's distance into a duration, and Fly eases position and scale over it
 * through separate curves.
 */
namespace Module.UI;

/// <summary>One leg of a currency icon's flight. The icon that goes farthest takes the longest time.</summary>
public sealed record CurrencyFlight(float MinTime, float MaxTime, float StartScale, float EndScale)
{
    public Curve MoveCurve { get; init; } = Curve.EaseInOut;
    public Curve ScaleCurve { get; init; } = Curve.Linear;

    public float TimeFor(float distance, float shortest, float longest) =>
        MathUtil.Lerp_Percent_Between_A_and_B(shortest, longest, distance, MinTime, MaxTime);

    public IEnumerator Fly(CurrencyParticle icon, Vector2 to, float time)
    {
        var from = icon.AnchoredPosition;
        for (var elapsed = 0f; elapsed < time; elapsed += Time.Delta)
        {
            Place(elapsed / time);
            yield return null;
        }

        // The loop ends before t reaches 1, so this lands the icon on the curves' end. With a time
        // of 0 it is the only placement, and nothing is divided by zero.
        Place(1);

        void Place(float t)
        {
            // Only the position's share is clamped: an overshooting curve can carry the scale past
            // EndScale, but not the icon past its target.
            icon.AnchoredPosition = Vector2.Lerp(from, to, Math.Clamp(MoveCurve.Evaluate(t), 0, 1));
            icon.LocalScale = float.Lerp(StartScale, EndScale, ScaleCurve.Evaluate(t));
        }
    }
}

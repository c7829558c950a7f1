/*
 * Slides two panels and their icons in from the sides to cover the screen, out again to uncover
 * it, and separately fades a canvas group. The caller closes, waits, swaps the content and opens;
 * nothing here chains these steps. The left panel stands for the whole set, since its tween
 * decides whether a close or an open is accepted.
 */
namespace Crema.UI;

/// <summary>Covers the screen with two sliding panels while the game swaps what lies behind them.</summary>
public sealed class TransitionManager : Singleton<TransitionManager>
{
    /// <summary>How far the panels travel on the narrowest screen.</summary>
    const float MinTravel = 550;
    const float TiltAngle = 12;
    const float TiltTime = 0.25f;
    const float WobbleStart = 0.5f;
    const float WobbleStepTime = 0.1f;
    static readonly float[] WobbleAngles = [-12, 7, -3, 1, 0];

    public required RectTransform leftTransfom { get; init; }
    public required RectTransform rightTransfom { get; init; }
    public required RectTransform leftIconTransfom { get; init; }
    public required RectTransform rightIconTransfom { get; init; }
    public required RectTransform rightDecoTransfom { get; init; }
    public required CanvasGroup fadeCanvasGroup { get; init; }
    public float transitionTime { get; init; } = 0.5f;

    /// <summary>True from the start of a close until the end of the next open.</summary>
    public bool isTransitioning { get; private set; }

    /// <summary>While the panels slide, a close or an open is dropped.</summary>
    public bool IsSliding => leftTransfom.IsTweening();

    /// <summary>Far enough for the panels and their icons to leave a window of any width.</summary>
    float Travel => MathF.Max(MinTravel, leftTransfom.Size.X + leftIconTransfom.Size.X);

    public void TransitionClose() => TransitionClose(transitionTime);

    public void TransitionClose(float time)
    {
        if (IsSliding)
            return;
        isTransitioning = true;
        // The icons stop half their width past the panels' resting X of 0: at 50 and -50 for a
        // width of 100.
        var iconOffset = leftIconTransfom.Size.X / 2;
        SlideIn(leftTransfom, -Travel, 0, time);
        SlideIn(rightTransfom, Travel, 0, time);
        SlideIn(leftIconTransfom, -Travel, iconOffset, time);
        SlideIn(rightIconTransfom, Travel, -iconOffset, time);
        Tilt(TiltAngle, TiltTime);
        // The steps start at 0.5, 0.6 and so on to 0.9 seconds and last 0.1 each, so they join end
        // to end while the swing dies down to 0. These times do not scale with the slide time.
        for (var step = 0; step < WobbleAngles.Length; step++)
            Tilt(WobbleAngles[step], WobbleStepTime).Delay(WobbleStart + step * WobbleStepTime);
    }

    public void TransitionOpen() => TransitionOpen(transitionTime);

    public void TransitionOpen(float time)
    {
        // An open that comes before the close has finished sliding is lost, and the panels stay
        // shut until another one.
        if (IsSliding)
            return;
        isTransitioning = true;
        SlideOut(leftTransfom, -Travel, time);
        SlideOut(rightTransfom, Travel, time);
        SlideOut(leftIconTransfom, -Travel, time);
        SlideOut(rightIconTransfom, Travel, time);
        // The flag falls only after the slide's full time, so callers that test it cannot start a
        // new transition while the panels are leaving.
        Tween.After(leftTransfom, time, () => isTransitioning = false);
        Tilt(-TiltAngle, TiltTime);
    }

    public void FadeOut() => FadeOut(transitionTime);

    public void FadeOut(float timer)
    {
        if (fadeCanvasGroup.IsTweening())
            return;
        fadeCanvasGroup.Alpha = 0;
        // Input stays blocked from the start of the fade-out to the end of the next fade-in.
        fadeCanvasGroup.BlocksRaycasts = true;
        fadeCanvasGroup.FadeTo(1, timer);
    }

    public void FadeIn() => FadeIn(transitionTime);

    public void FadeIn(float timer)
    {
        if (fadeCanvasGroup.IsTweening())
            return;
        fadeCanvasGroup.Alpha = 1;
        fadeCanvasGroup.FadeTo(0, timer).OnComplete(() => fadeCanvasGroup.BlocksRaycasts = false);
    }

    protected override void OnCreate() => Singletons.transitionManager = this;

    static void SlideIn(RectTransform piece, float from, float to, float time)
    {
        // Only a hidden piece is placed at the edge; one that is still showing slides on from
        // where it is instead of jumping.
        if (!piece.ActiveSelf)
            piece.AnchoredPosition = piece.AnchoredPosition with { X = from };
        piece.Show();
        piece.MoveAnchoredXTo(to, time);
    }

    /// <summary>
    /// Hiding the piece on arrival is what makes the next SlideIn start it from the edge again.
    /// </summary>
    static void SlideOut(RectTransform piece, float to, float time) =>
        piece.MoveAnchoredXTo(to, time).OnComplete(piece.Hide);

    Tween Tilt(float angle, float time) => rightDecoTransfom.RotateLocalTo(new Vector3(0, 0, angle), time);
}

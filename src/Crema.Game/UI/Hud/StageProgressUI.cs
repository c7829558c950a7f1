/*
 * Shows a stage's progress as a slider with a second fill behind it, a percent label and the
 * pictures of this stage and the next. Init must run first, because it builds the three sequences
 * that ShowProgress and SetProgress restart. An animated SetProgress brings the bar up, starts the
 * punch and moves both fills, and the slider's moving value drives the label. An unanimated one
 * only writes the values and leaves the bar's visibility alone.
 */
namespace Crema.UI;

/// <summary>The bar that shows how far the cafe is built. It appears when there is news and fades away again.</summary>
public sealed class StageProgressUI : GameComponent
{
    public const string progressText100 = " / 100";

    const float FadeTime = 0.5f;
    const float HoldTime = 10;
    const float LeadTime = 0.25f;
    const float RiseTime = 0.5f;

    // The punch lands as the stars arrive.
    const float PunchDelay = 1.4f;
    const float PunchTime = 0.5f;
    const int PunchVibrato = 5;
    static readonly Vector3 PunchOffset = new(0, 2.5f, 0);
    static readonly Vector3 PunchGrowth = new(0.1f);

    Tween punch;
    Tween fadeInAndOut;
    Tween holdAndFadeOut;

    public required Slider Slider { get; init; }

    /// <summary>A second fill behind the slider, which runs ahead of it.</summary>
    public required Image SliderBackground { get; init; }
    public required Image SlideImage { get; init; }
    public required CanvasGroup ProgressGroup { get; init; }
    public required RectTransform ProgressTransform { get; init; }
    public required Image CurrentImage { get; init; }
    public required Image NextImage { get; init; }
    public required Label ProgressText { get; init; }
    public required IReadOnlyList<Sprite> StageSprites { get; init; }
    public required Sprite ComingSoonSprite { get; init; }

    public void Init()
    {
        fadeInAndOut = HoldThenFadeOut(Tween.Sequence(this).Append(ProgressGroup.FadeTo(1, FadeTime).From(0)));
        holdAndFadeOut = HoldThenFadeOut(Tween.Sequence(this));
        punch = Tween.Sequence(this)
            .Insert(PunchDelay, ProgressTransform.PunchPosition(PunchOffset, PunchTime, PunchVibrato))
            .Insert(PunchDelay, ProgressTransform.PunchScale(PunchGrowth, PunchTime, PunchVibrato))
            .Keep();
        // The sequences are only prepared here, so they wait paused for a Restart, and the group
        // starts invisible.
        this.PauseTweens();
        ProgressGroup.Alpha = 0;
    }

    public void ShowProgress()
    {
        // A bar at full alpha only has its ten-second hold begun anew. At any lower alpha, such as
        // 0.6 in mid-fade, the sequence with the fade-in runs from 0. The other one is paused
        // first because both drive the same alpha.
        var isFullyShown = ProgressGroup.Alpha >= 1;
        (isFullyShown ? fadeInAndOut : holdAndFadeOut).Pause();
        (isFullyShown ? holdAndFadeOut : fadeInAndOut).Restart();
    }

    public void HideProgress()
    {
        ProgressGroup.Alpha = 0;
        punch.Pause();
    }

    public void SetStage(int stageIndex)
    {
        SlideImage.Color = UI.stageGaugeColors[stageIndex];
        CurrentImage.Sprite = StageSprites[stageIndex];
        // The last stage has no successor, so the lookup past the end gives null and the
        // coming-soon picture is used.
        NextImage.Sprite = StageSprites.ElementAtOrDefault(stageIndex + 1) ?? ComingSoonSprite;
    }

    public void SetProgress(float value, bool isUseTween, float delay)
    {
        // Fills still running from an earlier call would overwrite the new value.
        Slider.KillTweens();
        SliderBackground.KillTweens();
        if (!isUseTween)
        {
            Slider.Value = SliderBackground.FillAmount = value;
            ShowSettledPercent();
            return;
        }

        ShowProgress();
        punch.Restart();
        // With a delay of 1, the back fill moves from 1 to 1.25 seconds and the slider from 1.25
        // to 1.75.
        SliderBackground.FillTo(value, LeadTime).Delay(delay);
        Slider.ValueTo(value, RiseTime).Ease(Ease.Linear).Delay(delay + LeadTime)
            .OnUpdate(ShowPercent)
            .OnComplete(ShowSettledPercent);
    }

    public SceneObject GetCurrentImageTransform() => CurrentImage.Object;

    Tween HoldThenFadeOut(Tween sequence) =>
        sequence.AppendInterval(HoldTime).Append(ProgressGroup.FadeTo(0, FadeTime).From(1)).Keep();

    void ShowPercent() => IntegerText.SetText(ProgressText, Completion.Percent(Slider.Value), null, progressText100);

    void ShowSettledPercent()
    {
        // Only a settled 100 percent turns into the localized text; while the slider moves, the
        // label stays a number.
        if (Completion.Percent(Slider.Value) < 100)
            ShowPercent();
        else
            LocaleHelper.Localize(ProgressText, StringManager.ChangeKey(LocaleKey.Max));
    }
}

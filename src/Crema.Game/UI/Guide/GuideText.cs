/*
 * Shows a localized caption that swells and shrinks for as long as it is visible.
 */
namespace Crema.UI;

/// <summary>The pulsing caption of the current tutorial step.</summary>
public sealed class GuideText : Component
{
    const float PulseScale = 1.1f;
    const float PulseTime = 0.5f;

    Tween pulse;

    public required Label Text { get; init; }

    public void Active(string id)
    {
        LocaleHelper.Localize(Text, StringManager.ChangeKey(id));
        Object.Show();
    }

    public void InActive() => Object.Hide();

    /// <summary>
    /// One endless tween is made here, then only paused and resumed as the caption is hidden and
    /// shown, so repeated showings do not stack further tweens.
    /// </summary>
    protected override void OnCreate() =>
        pulse = Object.ScaleTo(PulseScale, PulseTime).Loops(Tween.Forever, LoopType.Yoyo);

    protected override void OnEnable() => pulse.Resume();

    protected override void OnDisable() => pulse.Pause();
}

namespace Crema.Core;

public sealed partial class GameManager
{
    /// <summary>Asks for the guide's current step to be shown, with a camera move or without.</summary>
    public event Action<bool>? GuideActiveEvent;

    public event Action? GuideInActiveEvent;

    public event Action? GuideNextEvent;

    public void ShowGuide(bool cameraMove) => GuideActiveEvent?.Invoke(cameraMove);

    public void HideGuide() => GuideInActiveEvent?.Invoke();

    public void NextGuide() => GuideNextEvent?.Invoke();

    /// <summary>Whether the first cafe is being played and its guide stands at that <see cref="TutorialStep"/>.</summary>
    public bool IsTutorialStep(int step) => stageIndex == 0 && Guide.GuideIndex == step;

    /// <summary>Moves the guide on, if it stands at exactly that step.</summary>
    public void CompleteTutorialStep(int step, bool showNext = true)
    {
        if (!IsTutorialStep(step))
            return;
        HideGuide();
        NextGuide();
        if (showNext)
            ShowGuide(cameraMove: true);
    }
}

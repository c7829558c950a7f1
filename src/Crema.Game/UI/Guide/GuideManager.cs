namespace Crema.UI;

/// <summary>Shows the current tutorial step: a caption, an arrow over its spot and one at the screen's edge.</summary>
public sealed class GuideManager : Singleton<GuideManager>
{
    /// <summary>Whether the arrow at the edge of the screen may show.</summary>
    public bool showGuideArrowUI = true;

    GameManager? game;

    public required GuideData Data { get; init; }

    public required GuideArrow GuideArrow { get; init; }

    public int GuideIndex { get; set; }

    public SceneObject ArrowTransform => GuideArrow.GetModelTransform();

    /// <summary>Whether the current cafe has steps left.</summary>
    public bool IsTutorialRunning => CurrentStep is not null;

    /// <summary>Whether the current step is about a zone that the player now has the money for.</summary>
    public bool CanAffordCurrentStep => CurrentStep is { checkArea: not null } step && CanAfford(step);

    public Guide? CurrentStep => GuideIndex >= 0 && GuideIndex < Steps.Length ? Steps[GuideIndex] : null;

    static UIManager Hud => Singletons.uiManager;

    static int StageIndex => Singletons.gameManager.StageIndex;

    Guide[] Steps => StageIndex < Data.StageGuide.Length ? Data.StageGuide[StageIndex].guide : [];

    public void Init()
    {
        game = Singletons.gameManager;
        game.GuideActiveEvent += Active;
        game.GuideInActiveEvent += InActive;
        game.GuideNextEvent += NextGuide;
        GuideArrow.Init();
    }

    /// <summary>Goes back to a saved step, with all that the steps up to it have switched on and off.</summary>
    public void Restore(int savedIndex)
    {
        GuideIndex = Math.Clamp(savedIndex, 0, Steps.Length);
        foreach (var step in Steps.Take(GuideIndex + 1))
            SwitchObjects(step, visit: false);
    }

    /// <summary>Shows the current step, unless it has to wait for money.</summary>
    public void Active(bool cameraMove)
    {
        showGuideArrowUI = true;
        SkipFulfilledSteps();
        if (CurrentStep is not { } step || !CanAfford(step))
            return;

        Point(step);
        SwitchObjects(step, visit: true);
    }

    public void InActive()
    {
        Hud.InActiveGuide();
        InActiveArrow();
    }

    public void NextGuide() => GuideIndex++;

    public void InActiveArrow() => GuideArrow.InActive();

    /// <summary>Shows the current cafe's closing step.</summary>
    public void FinalActive()
    {
        if (Data.StageFinalGuide.ElementAtOrDefault(StageIndex)?.guide is [var step, ..])
            Point(step);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Singletons.guideManager = this;
    }

    protected override void OnUpdate() => Hud.ActiveArrow(
        GuideArrow.Object.ActiveSelf && showGuideArrowUI && Camera.Main?.Sees(ArrowTransform.Position) == false);

    protected override void OnDestroy()
    {
        GuideArrow.UnInit();
        game?.GuideActiveEvent -= Active;
        game?.GuideInActiveEvent -= InActive;
        game?.GuideNextEvent -= NextGuide;
    }

    static bool CanAfford(Guide step) => Singletons.gameManager.Money >= step.RequiredMoney;

    // A zone reports its purchase once. If that came before its step, or was lost to a restart, nothing else would.
    void SkipFulfilledSteps()
    {
        while (CurrentStep is { IsFulfilled: true } step)
        {
            SwitchObjects(step, visit: false);
            InActive();
            NextGuide();
        }
    }

    void Point(Guide step)
    {
        if (step.transform is not { } spot)
        {
            InActiveArrow();
            return;
        }

        Hud.ActiveGuide(step.textID);
        GuideArrow.Active(step.modelOffsetPosition);
        GuideArrow.Object.Position = spot.Position;
    }

    // A step is shown again after every pile that is collected, but only a new object is worth a camera visit.
    static void SwitchObjects(Guide step, bool visit)
    {
        foreach (var revealed in step.createObject.Where(candidate => !candidate.ActiveSelf))
        {
            revealed.Show();
            if (visit)
                Singletons.gameManager.MoveCamera(revealed);
        }

        foreach (var hidden in step.disableObject)
            hidden.Hide();
    }
}

namespace Crema.Stations;

/// <summary>
/// The slot of an upgradable station: it holds the grade, and shows the zones and the model that go with it.
/// </summary>
public abstract class Node : GameComponent
{
    public const int NotBuilt = -1;

    /// <summary>The station's model group, shown once it is built.</summary>
    public required SceneObject createObject { get; init; }

    /// <summary>One model per grade; the last also serves every grade beyond it.</summary>
    public required SceneObject[] gradeObjects { get; init; }

    public CreateArea? createArea { get; set; }

    public UpgradeArea? upgradeArea { get; set; }

    /// <summary>The tutorial step from which the upgrade zone may be shown.</summary>
    public int upgradeAreaActiveGuideIndex { get; set; }

    public Vector3 positionOffset { get; init; }

    public int grade { get; private set; } = NotBuilt;

    public bool isCreated { get; private set; }

    public SceneObject thisTransform => Object;

    public abstract IStation Station { get; }

    public StationData Data => Station.Data;

    public Vector3 EffectPosition => Station.EffectPosition;

    public bool HasNextGrade => grade + 1 < Data.cost.Length;

    public Vector3 GetBuildPosition() => Object.Position + positionOffset;

    public IUpgradableObject GetUpgradableObject() => Data;

    /// <summary>Restores a saved grade, brought into the range that the cost table offers.</summary>
    public void SetGrade(int savedGrade)
    {
        if (savedGrade < 0)
            return;
        ApplyGrade(Math.Min(savedGrade, Math.Max(Data.cost.Length - 1, 0)));
        createArea?.Object.Hide();
        Stand();
        RevealUpgradeArea();
    }

    /// <summary>Puts a grade in force, without showing it yet.</summary>
    public void ApplyGrade(int newGrade) => grade = Station.Level = newGrade;

    /// <summary>Shows the grade's model, and its cashier if it has one.</summary>
    public void ShowGrade()
    {
        var shown = Math.Min(grade, gradeObjects.Length - 1);
        for (var i = 0; i < gradeObjects.Length; i++)
            gradeObjects[i].SetActive(i == shown);
        Station.ShowLevel();
    }

    /// <summary>Shows the station for the first time.</summary>
    public virtual void Build() => Stand();

    public void ShowUpgradeSprites()
    {
        if (Data.UpgradeSprite.Length == 0)
            return;
        var (first, second) = Data.UpgradeSprite[Math.Clamp(grade, 0, Data.UpgradeSprite.Length - 1)];
        upgradeArea?.SetSprite(first, second);
    }

    /// <summary>Shows the upgrade zone, unless a build step or the tutorial has yet to.</summary>
    public void RevealUpgradeArea()
    {
        if (upgradeArea is null)
            return;
        ShowUpgradeSprites();
        if (!HasNextGrade)
            upgradeArea.Object.Hide();
        else if (Guide.GuideIndex >= upgradeAreaActiveGuideIndex && !IsRevealedByBuildStep(upgradeArea.Object))
            upgradeArea.Object.Show();
    }

    protected override void OnEnable()
    {
        createArea?.Object.Show();
        upgradeArea?.Object.Hide();
        ShowUpgradeSprites();
    }

    // The next visit to this cafe builds it from its save, exactly as a restart would.
    protected override void OnDisable()
    {
        grade = NotBuilt;
        isCreated = false;
        Station.Level = 0;
        Station.ShowLevel();
        createObject.Hide();
    }

    static bool IsRevealedByBuildStep(SceneObject zone) =>
        Stage.stageProgresses.Any(step => step.createObjects.Contains(zone));

    void Stand()
    {
        isCreated = true;
        createObject.Show();
        ShowGrade();
    }
}

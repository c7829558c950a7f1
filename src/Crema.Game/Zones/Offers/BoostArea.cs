namespace Crema.Zones;

/// <summary>An offer that lies on the floor for a while and opens its panel when the player stops on it.</summary>
public class BoostArea : Area
{
    const float BobBottom = 1;
    const float BobTop = 1.4f;
    const float BobTime = 1;

    public required BoostAreaType boostAreaType;
    public int boostLevel;

    /// <summary>Seconds that the offer lies there, not counting those in which its panel is open.</summary>
    public float remainTime = 60;

    /// <summary>The model that bobs over the floor.</summary>
    public required SceneObject ADObjectTransform;
    public required Label boostInfoText;
    public required BoostLevelObject boostLevelObject;

    Tween lifetime;

    public required SceneObject ParticleObject { get; init; }

    /// <summary>The kind of skates on offer at each level; empty unless this is a speed offer.</summary>
    public int[] ItemKind { get; protected set; } = [];

    public void PauseTween() => lifetime.Pause();

    public void PlayTween() => lifetime.Resume();

    public void BoostObjectSetting() => boostLevelObject.boostLevelObject.ShowOnly(boostLevel);

    protected override void OnEnable()
    {
        base.OnEnable();
        BoostObjectSetting();
        ParticleObject.Show();
        ADObjectTransform.LocalPosition = ADObjectTransform.LocalPosition with { Y = BobBottom };
        ADObjectTransform.MoveLocalYTo(BobTop, BobTime).Ease(Ease.Linear).Loops(Tween.Forever, LoopType.Yoyo);
        lifetime = Tween.After(this, remainTime, Object.Hide);
    }

    // An offer does not outlast a visit to its cafe.
    protected override void OnDisable()
    {
        base.OnDisable();
        lifetime.Kill();
        ADObjectTransform.KillTweens();
        Object.Hide();
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (PlayerGate.Admits(other))
            RestartRoutine(nameof(TriggerEnter), TriggerEnter());
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!PlayerGate.IsPlayer(other))
            return;

        StopRoutine(nameof(TriggerEnter));
        ClosePanel();
    }

    IEnumerator TriggerEnter()
    {
        while (Singletons.Joystick.Direction != Vector2.Zero)
            yield return null;
        if (!PlayerGate.IsOpen)
            yield break;

        PauseTween();
        UI.selectedBoostArea = this;
        OpenPanel();
    }

    void OpenPanel()
    {
        if (boostAreaType == BoostAreaType.MoneyBoost)
            UI.MoneyBoostUIOpen();
        else if (boostAreaType == BoostAreaType.PlayerCapacity)
            UI.PlayerCapacityBoostUIOpen();
        else if (boostAreaType == BoostAreaType.PlayerMoveSpeed)
            UI.PlayerMoveSpeedBoostUIOpen(ItemKind.ElementAtOrDefault(boostLevel));
    }

    void ClosePanel()
    {
        if (boostAreaType == BoostAreaType.MoneyBoost)
            UI.MoneyBoostUIClose();
        else if (boostAreaType == BoostAreaType.PlayerCapacity)
            UI.PlayerCapacityBoostUIClose();
        else if (boostAreaType == BoostAreaType.PlayerMoveSpeed)
            UI.PlayerMoveSpeedBoostUIClose();
    }
}

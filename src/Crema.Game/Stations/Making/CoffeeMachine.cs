namespace Crema.Stations;

/// <summary>
/// Brews coffee by itself, as fast and as much as its grade allows, for the player and the staff to take.
/// </summary>
public sealed class CoffeeMachine : Station, IStation
{
    const float EffectReach = 0.25f;

    static readonly WaitForSeconds WarmUp = new(0.6f);

    public required CoffeeMachineData Data { get; init; }

    /// <summary>The foot of the stock.</summary>
    public required SceneObject CoffeeTransform { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>The marker that says that the stock is full.</summary>
    public required SceneObject MaxObject { get; init; }

    public AudioSource? AudioSource { get; init; }

    public ParticleSystem? Smoke { get; init; }

    public ItemType IngredientType { get; init; } = ItemType.Coffee;

    public int raw { get; init; } = 2;

    public int col { get; init; } = 1;

    public int Level { get; set; }

    /// <summary>The machine has just been built and makes its first coffee without a wait.</summary>
    public bool firstCreate { get; set; }

    public Stock Output => field ??= new Stock(IngredientType, CoffeeTransform) { Grid = new ItemGrid(raw, col) };

    public List<Item> Ingredients => Output.Items;

    /// <summary>Just in front of the machine, where the burst of an upgrade is not hidden inside it.</summary>
    public Vector3 EffectPosition => Object.Position + Object.Forward * EffectReach;

    StationData IStation.Data => Data;

    int Capacity => (int)GetMaxValue(Level);

    bool IsFull => Output.Count >= Capacity;

    public float GetDelay(int level) => Data.Delay[level];

    public float GetMaxValue(int level) => Data.MaxValue[level];

    /// <summary>Adds one coffee, unless the stock is full.</summary>
    public void GetItem() => Output.FillTo(Math.Min(Output.Count + 1, Capacity));

    public void ItemReposition() => Output.LayOut();

    /// <summary>Restores the stock, up to the capacity.</summary>
    public void SetCount(int count)
    {
        Output.FillTo(Math.Min(count, Capacity));
        MaxObject.SetActive(IsFull);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowBrewing(false);
        MaxObject.Hide();
        StartRoutine(nameof(Reposition), Reposition(ItemReposition));
        StartRoutine(nameof(MakeIngredients), MakeIngredients());
    }

    protected override void OnUpdate() => AudioSource?.Mute = !UserOptions.EnableSound;

    protected override void OnDisable()
    {
        base.OnDisable();
        firstCreate = false;
        Output.Reset();
    }

    protected override void OnPlayerArrive() => RestartRoutine(nameof(PickupIngredients), PickupIngredients());

    protected override void OnPlayerLeave()
    {
        Output.IsPlayerPresent = false;
        StopRoutine(nameof(PickupIngredients));
    }

    IEnumerator MakeIngredients()
    {
        while (true)
        {
            yield return WarmUp;
            while (thisTransform.IsTweening())
                yield return null;
            MaxObject.SetActive(IsFull);
            while (IsFull)
                yield return null;

            ShowBrewing(true);
            while (!IsFull)
            {
                if (!firstCreate)
                    yield return Yielders.WaitForSeconds(GetDelay(Level));
                firstCreate = false;
                GetItem();
            }

            ShowBrewing(false);
        }
    }

    IEnumerator PickupIngredients()
    {
        var hands = PlayerHands.Current;
        yield return PlayerHands.TakeTurnAt(Output);
        while (hands.CanTake(IngredientType))
        {
            Game.CompleteTutorialStep(TutorialStep.TakeCoffee);
            Game.CompleteTutorialStep(TutorialStep.TakeCoffeeToPack);
            if (!Output.IsEmpty)
                yield return hands.PickUpFrom(Output, StepPacer.For(Math.Min(hands.Room, Output.Count)), followSway: true);
            if (hands.Room <= 0)
            {
                Output.IsPlayerPresent = false;
                yield break;
            }

            yield return Moment;
        }
    }

    void ShowBrewing(bool isBrewing)
    {
        Animator.SetBool(StationKeys.On, isBrewing);
        MaxObject.SetActive(!isBrewing);
        if (isBrewing)
        {
            AudioSource?.Play();
            Smoke?.Play();
        }
        else
        {
            AudioSource?.Stop();
            Smoke?.Stop();
        }
    }
}

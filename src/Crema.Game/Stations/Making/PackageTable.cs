namespace Crema.Stations;

/// <summary>Packs four coffees into one take-away package: by its packer, or else by the player.</summary>
public sealed partial class PackageTable : Station, IStation
{
    public required PackageTableData Data { get; init; }

    public Animator? sellBoardAnimator { get; init; }

    /// <summary>The packer. While it is shown the table packs by itself.</summary>
    public required SceneObject workerObject { get; init; }

    public required Animator workerAnimator { get; init; }

    public required SceneObject ingredientsTransform { get; init; }

    public required SceneObject itemsTransform { get; init; }

    /// <summary>The marker that says that the package stock is full.</summary>
    public required SceneObject MaxItemObject { get; init; }

    public SceneObject? storageGuideObject { get; init; }

    public ItemType ingredientType { get; init; } = ItemType.Coffee;

    public ItemType itemType { get; init; } = ItemType.CoffeePackage;

    /// <summary>The arrangement of the coffee; none for a single column.</summary>
    public ItemGrid? InputGrid { get; init; }

    public ItemGrid? OutputGrid { get; init; }

    public int Level { get; set; }

    /// <summary>The coffee that waits to be packed.</summary>
    public Stock Input => field ??= new Stock(ingredientType, ingredientsTransform) { Grid = InputGrid };

    /// <summary>The finished packages.</summary>
    public Stock Output => field ??= new Stock(itemType, itemsTransform) { Grid = OutputGrid };

    public List<Item> StorageIngredients => Input.Items;

    public List<Item> StorageItems => Output.Items;

    public int MaxIngredientValue => Input.Limit;

    /// <summary>The coffee to save: what is on the tray comes back as stock.</summary>
    public int SavedIngredientCount => Input.Count + tray.Count;

    public Vector3 EffectPosition => workerObject.Position;

    StationData IStation.Data => Data;

    bool IsFull => Output.Count >= GetMaxValue(Level);

    public float GetDelay(int level) => Data.Delay[level];

    public float GetMaxValue(int level) => Data.MaxItemValue[level];

    public void IngredientReposition()
    {
        Input.LayOut();
        StorageGuideSetting();
    }

    public void ItemReposition() => Output.LayOut();

    public void StorageGuideSetting() => EmptyStockHint.Refresh(storageGuideObject, Input);

    public void SetIngredientCount(int count)
    {
        Input.FillTo(Math.Min(count, Input.Limit + TraySlots));
        StorageGuideSetting();
    }

    public void SetItemCount(int count)
    {
        Output.FillTo(Math.Min(count, Output.Limit));
        MaxItemObject.SetActive(IsFull);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Output.Restocked += () => Game.CompleteTutorialStep(TutorialStep.Pack);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        sellBoardAnimator?.SetBool(StationKeys.On, true);
        workerAnimator.SetBool(StationKeys.Work, false);
        coffeeTray.Object.Hide();
        StartRoutine(nameof(Reposition), Reposition(LayOutStocks));
        StartRoutine(nameof(WorkerPackaging), WorkerPackaging());
    }

    protected override void OnStart()
    {
        EmptyStockHint.FaceCamera(storageGuideObject);
        StorageGuideSetting();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Input.Reset();
        Output.Reset();
        tray.ReturnAllToPool();
        MaxItemObject.Hide();
    }

    void LayOutStocks()
    {
        IngredientReposition();
        ItemReposition();
    }
}

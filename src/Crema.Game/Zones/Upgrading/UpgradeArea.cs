namespace Crema.Zones;

/// <summary>Sells the next grade of a node's station, for as long as there is one.</summary>
public sealed partial class UpgradeArea : PayZone
{
    const float MachineEffectScale = 2.5f;

    /// <summary>The price and its icon.</summary>
    public required SceneObject costObject;

    int pricedGrade;

    public required Node Node
    {
        get;
        init
        {
            field = value;
            value.upgradeArea = this;
        }
    }

    public required SpriteRenderer UpgradeIconRenderer { get; init; }

    public required SpriteRenderer UpgradeIconRenderer2 { get; init; }

    /// <summary>What is still owed for the next grade.</summary>
    public Dictionary<ItemType, int> upgradeCost => curCost;

    public override bool HasDelivered => Node.grade > 0;

    protected override bool HasSomethingToSell => Node.grade >= 0 && HasGradeOnSale;

    protected override IReadOnlyList<CostItem> CostList => HasGradeOnSale ? Node.Data.cost[GradeOnSale].cost : [];

    // Grade 0 is the build zone's to sell.
    int GradeOnSale => Math.Max(Node.grade + 1, 1);

    bool HasGradeOnSale => GradeOnSale < Node.Data.cost.Length;

    /// <summary>Shows what the next grade brings; a missing picture leaves its icon as it is.</summary>
    public void SetSprite(Sprite? sprite1, Sprite? sprite2)
    {
        UpgradeIconRenderer.Sprite = sprite1 ?? UpgradeIconRenderer.Sprite;
        UpgradeIconRenderer2.Sprite = sprite2 ?? UpgradeIconRenderer2.Sprite;
    }

    /// <summary>Asks the full price of the next grade, or leaves the floor when there is none.</summary>
    public void PriceSetting()
    {
        AskFullPrice();
        ShowPrice();
        if (!HasGradeOnSale)
            HideZone();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PriceSetting();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetGauge(adSlide, 0);
        SetAdvertised(false);
        adCharge = false;
        Ticking = true;
    }

    // Loading a cafe may show the zone before its station has its grade, so the price is checked when that is over.
    protected override void OnUpdate()
    {
        Ticking = false;
        if (pricedGrade != GradeOnSale || !HasGradeOnSale)
            PriceSetting();
    }

    protected override void AskFullPrice()
    {
        base.AskFullPrice();
        pricedGrade = GradeOnSale;
    }

    protected override string CostText() => UI.GetUpgradeCostText(curCost);

    protected override void OnPaid()
    {
        Node.ApplyGrade(Node.grade + 1);
        AskFullPrice();
    }

    protected override void Deliver()
    {
        Sound.PlayFX(SoundId.BuildComplete);
        Node.ShowGrade();
        var effect = Pools.PopFromPool(ParticleType.UpgradeEffect, Node.EffectPosition);
        effect.LocalScale = new Vector3(Node is CoffeeMachineNode ? MachineEffectScale : 1);
        ShowOff(Node.Object.Position, OnVisited);
    }

    protected override void DeliverSilently()
    {
        if (HasSomethingToSell)
            Node.SetGrade(Node.grade + 1);
        PriceSetting();
    }

    void OnVisited()
    {
        if (!IsLive)
            return;

        if (Node is CounterNode)
            Game.CompleteTutorialStep(TutorialStep.HireCashier);
        Phase = PaymentPhase.Open;
        Node.ShowUpgradeSprites();
        PriceSetting();
    }
}

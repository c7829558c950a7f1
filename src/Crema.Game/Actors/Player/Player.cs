namespace Crema.Actors;

/// <summary>The character that the user steers. Every cafe has its own.</summary>
public sealed partial class Player : Character
{
    const float TopSpeed = 15;

    static readonly WaitForSeconds RepositionPeriod = new(0.1f);

    readonly Action showCarrying;

    /// <summary>Whether the stack is swaying or settling after a walk.</summary>
    public bool isStackItemsMove;

    /// <summary>Held by the zone that is being paid, so that only one takes money at a time.</summary>
    public bool isAreaEnter;

    public Player() => showCarrying = CarryAnimation;

    /// <summary>The child that carries the visible body.</summary>
    public required SceneObject ThisObjectTransform { get; init; }

    public required PlayerMove PlayerMove { get; init; }

    /// <summary>How many items the player can carry.</summary>
    public int MaxCount => MyMath.Math.CeilToInt(
        Stage.PlayerData.MaxCountAt(Game.PlayerMaxCountLevel) * Game.PlayerCapacityBoost * Game.CapacityDouble);

    /// <summary>Units a second with the stick pushed all the way.</summary>
    public float MoveSpeed => MathF.Min(
        Stage.PlayerData.MoveSpeedAt(Game.PlayerMoveSpeedLevel) * Game.PlayerMoveSpeedBoost * Game.MoveSpeedDouble,
        TopSpeed);

    /// <summary>The money units that are added to the price of each item sold.</summary>
    public int PriceUp => Stage.PlayerData.PriceUpAt(Game.PlayerPriceUpLevel);

    public bool CanCarry(ItemType kind) => (CarriedType ?? kind) == kind;

    /// <summary>Receives an item that has landed: a bill goes into the purse, anything else onto the stack.</summary>
    public void GetItem(Item item, float rotationY)
    {
        if (item.itemType == ItemType.Money)
        {
            item.ReturnToPool();
            Game.Earn(Stage.MoneyUnit, CoinCause.Sale);
            return;
        }

        Stack(item, rotationY);
        Game.ItemCount[item.itemType] = Game.ItemCount.GetValueOrDefault(item.itemType) + 1;
    }

    /// <summary>Receives a bill of a pile that is worth <paramref name="offsetValue"/> money units.</summary>
    public void GetMoneyForOffset(Item item, int offsetValue)
    {
        item.ReturnToPool();
        Game.Earn(Game.EarningsOf(offsetValue), CoinCause.Pile);
    }

    /// <summary>Restores one carried item from a save, unless it could not have been on this stack.</summary>
    public void CreateItem(ItemType type)
    {
        if (type is > ItemType.Money and < ItemType.Total && CanCarry(type))
            Stack(Pools.PopFromPool(type), 0);
    }

    /// <summary>Takes the top item off the stack and tells the game; none when the hands are empty.</summary>
    public override Item? TakeTop()
    {
        var item = base.TakeTop();
        if (item is not null)
            Game.ItemCountInit();
        return item;
    }

    /// <summary>Shows the marker of a full stack. Empty cups don't count, since any number can be carried.</summary>
    public void SetMaxObject()
    {
        var isFull = GetItems.Count >= MaxCount;
        if (!isFull || CarriedType != ItemType.EmptyCup)
            Game.playerMaxObject.SetActive(isFull);
    }

    /// <summary>Brings a body that has left the walkable floor back onto it, and the camera along.</summary>
    public void ReturnToFloor()
    {
        if (!TryReturnToFloor())
        {
            PlaceAt(Stage.firstPosition);
            Object.Rotation = Rotations.Yaw(180);
        }

        Singletons.followCamera.SnapToPlayer();
    }

    protected override void OnCreate() => HideBoostLooks();

    protected override void OnEnable()
    {
        ThisAgent.Speed = MoveSpeed;
        Game.ItemChange += showCarrying;
        StartRoutine(Reposition());
        ChooseOutfit();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Game.ItemChange -= showCarrying;
        isAreaEnter = isStackItemsMove = false;
        StackLean = 0;
        ThisAnimator.SetBool(AnimatorKeys.Segway, false);
        HideBoostLooks();
    }

    void Stack(Item item, float rotationY)
    {
        item.AttachTo(ItemParent);
        GetItems.Add(item);
        ItemReposition(rotationY);
    }

    IEnumerator Reposition()
    {
        while (true)
        {
            yield return RepositionPeriod;
            ItemReposition();
            SetMaxObject();
        }
    }
}

namespace Crema.Core;

/// <summary>The state of the game that everything else reads: the current cafe, the purse and the levels.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    const string StageIndexKey = "StageIndex";
    const string MoneyKey = "Money";
    const string TicketKey = "Ticket";

    int stageIndex;
    int ticket;

    /// <summary>The money or the carried items have changed.</summary>
    public event Action? ItemChange;

    public event Action? TicketChange;

    public required Stage[] StageDatas { get; init; }

    /// <summary>Whether cafes are loaded and saved. Without it only the money is stored.</summary>
    public bool instanceSave { get; init; } = true;

    /// <summary>The marker over a full stack, which the player switches.</summary>
    public required SceneObject playerMaxObject { get; init; }

    public required FollowTarget FollowTarget { get; init; }

    /// <summary>The player's movement mode.</summary>
    public int playerMoveSpeed { get; init; }

    /// <summary>Money units added to the price of every item.</summary>
    public int burgerPriceOffset { get; init; }

    public float VipPriceRate { get; init; } = 2;

    public float VipFoodSellTimeRate { get; init; } = 0.5f;

    public float VipFoodEatTimeRate { get; init; } = 0.5f;

    /// <summary>How far carried packages sit above the hands.</summary>
    public float coffeePackagePositionY { get; init; } = 0.2f;

    /// <summary>How far carried packages sit ahead of the hands.</summary>
    public float coffeePackagePositionZ { get; init; } = 0.3f;

    /// <summary>Set until play begins and during a switch of cafes; nothing on the floor starts meanwhile.</summary>
    public bool isLoading { get; private set; } = true;

    public bool isEnablePlayBGM { get; set; }

    /// <summary>The style of the tutorial. Above 0, stations show hints over empty stocks.</summary>
    public int onBoardingType { get; set; }

    public int StageIndex
    {
        get => stageIndex;
        private set => Store.Persistent.SetInt(StageIndexKey, stageIndex = value);
    }

    public Stage CurStageData => StageDatas[stageIndex];

    /// <summary>The coins held; never below 0.</summary>
    public int Money
    {
        get;
        set => field = Math.Max(value, 0);
    }

    /// <summary>The money in the current cafe's units. A part of a unit counts as one.</summary>
    public int MoneyCount => (int)((Money + (long)CurStageData.MoneyUnit - 1) / CurStageData.MoneyUnit);

    public int Ticket
    {
        get => ticket;
        set
        {
            Store.Persistent.SetInt(TicketKey, ticket = value);
            NotifyTicketChange();
        }
    }

    /// <summary>How many items of each kind the player carries.</summary>
    public Dictionary<ItemType, int> ItemCount { get; } = [];

    /// <summary>Hears every change that <see cref="Earn"/> and <see cref="Spend"/> make, by the coins that moved.</summary>
    public event Action<long, CoinCause>? CoinsMoved;

    /// <summary>Adds coins. A full purse stays full instead of wrapping round.</summary>
    public void Earn(long coins, CoinCause cause) => Move((Int128)Money + coins, cause);

    public void Spend(long coins, CoinCause cause) => Move((Int128)Money - coins, cause);

    void Move(Int128 wanted, CoinCause cause)
    {
        var before = Money;
        Money = int.CreateSaturating(wanted);
        if (Money != before)
            CoinsMoved?.Invoke(Money - (long)before, cause);
    }

    /// <summary>The coins that money units of the current cafe earn, doubled while the price doubling lasts.</summary>
    public long EarningsOf(long moneyUnits) =>
        long.CreateSaturating((Int128)moneyUnits * PriceDouble * CurStageData.MoneyUnit);

    public void NotifyItemChange() => ItemChange?.Invoke();

    public void NotifyTicketChange() => TicketChange?.Invoke();

    /// <summary>Recounts the carried stack and announces it.</summary>
    public void ItemCountInit()
    {
        var carried = Player.GetItems;
        carried.RemoveAll(item => !item.Object.ActiveSelf || item.IsDestroyed);
        ItemCount.Clear();
        foreach (var item in carried)
        {
            if (item.itemType != ItemType.Money)
                ItemCount[item.itemType] = ItemCount.GetValueOrDefault(item.itemType) + 1;
        }

        NotifyItemChange();
    }
}

namespace Crema.Stations;

/// <summary>A pile of bills on the floor: the one way by which earned money enters the world.</summary>
public sealed partial class MoneyArea : Station
{
    const float AddMoneyTime = 0.05f;

    /// <summary>
    /// The most bills that wait their turn; any more are laid at once, so that laying always keeps up.
    /// </summary>
    const int LongestBacklog = 60;

    /// <summary>Leaves room for the bills that are pending or in the air to be added without overflow.</summary>
    const int MostBills = int.MaxValue - 1000;

    readonly List<Item> drawn = [];
    readonly AddMoneyUpdate addMoneyUpdate;
    int lying;
    int pending;
    bool firstAdd;

    public MoneyArea() => addMoneyUpdate = new(this);

    /// <summary>The bills that the pile starts with.</summary>
    public int moneyCount { get; init; } = 10;

    public int raw { get; init; } = 4;

    public int col { get; init; } = 2;

    /// <summary>
    /// The layers that are drawn. Above them the pile only counts, so a fortune costs no more to show.
    /// </summary>
    public int DrawnLayers { get; init; } = 12;

    /// <summary>The money units that one bill is worth.</summary>
    public int moneyValueOffset { get; init; } = 1;

    /// <summary>All that the player has yet to get: bills lying, not yet laid and in the air.</summary>
    public int BillCount => lying + pending + Flying.Count;

    public int LyingCount => lying;

    public bool IsEmpty => BillCount == 0;

    public bool IsAddMoney => pending > 0;

    /// <summary>Pays money units in. They are laid as whole bills, at least one, after any still waiting.</summary>
    public void AddMoneyCount(int count)
    {
        Object.Show();
        firstAdd |= !IsAddMoney;
        var bills = pending + (long)Math.Max(count / moneyValueOffset, 1);
        pending = (int)Math.Min(bills, LongestBacklog);
        Lay(bills - pending);
        StartLaying();
        if (isActiveTrigger)
            ShowRunWorth();
    }

    /// <summary>Makes the pile hold exactly that many bills.</summary>
    public void SetMoneyCount(int count)
    {
        if (count <= 0)
            EndVisit();
        Clear();
        Lay(Math.Max(count, 0));
        Object.SetActive(count > 0);
    }

    /// <summary>Lays one bill.</summary>
    public void GetMoney() => Lay(1);

    /// <summary>
    /// Draws the bills that are missing and puts away those that are gone; the others stay untouched.
    /// </summary>
    public void MoneyReposition()
    {
        var grid = new ItemGrid(raw, col);
        var wanted = IsLive ? Math.Min(lying, grid.PerLayer * DrawnLayers) : 0;
        while (drawn.Count > wanted)
            drawn.TakeTop()?.ReturnToPool();
        while (drawn.Count < wanted)
        {
            var bill = Pools.PopFromPool(ItemType.Money);
            bill.Object.SetParent(Object, keepWorldPlacement: false);
            bill.Object.LocalPosition = grid.PlaceOf(bill, drawn.Count);
            drawn.Add(bill);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (lying == 0)
            lying = moneyCount;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        MoneyReposition();
        StartLaying();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isActiveTrigger = firstAdd = false;
        Clear();
    }

    void Clear()
    {
        Flying.Cancel();
        lying = pending = 0;
        MoneyReposition();
    }

    void Lay(long bills)
    {
        lying = (int)Math.Min(lying + bills, MostBills);
        MoneyReposition();
    }

    void StartLaying()
    {
        if (IsAddMoney && !IsRoutineRunning(nameof(AddMoneyUpdate)))
            RestartRoutine(nameof(AddMoneyUpdate), addMoneyUpdate);
    }

    void LayNext()
    {
        if (firstAdd && isActiveTrigger && lying == 0)
        {
            firstAdd = false;
            Sound.PlayFX(SoundId.GetMoney);
        }

        pending--;
        GetMoney();
    }

    /// <summary>Lays the pending bills one every so often, the first at once. A payment starts it, so it is kept.</summary>
    sealed class AddMoneyUpdate(MoneyArea pile) : Steps
    {
        float gathered;

        protected override object? Next()
        {
            gathered = Taken == 0 ? AddMoneyTime : gathered + Time.SmoothDelta;
            if (!pile.IsAddMoney)
                return Over;
            for (; pile.IsAddMoney && gathered >= AddMoneyTime; gathered -= AddMoneyTime)
                pile.LayNext();
            return null;
        }
    }
}

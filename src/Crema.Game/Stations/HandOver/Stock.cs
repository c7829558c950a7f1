namespace Crema.Stations;

/// <summary>One stack of a station, with the flags by which the player and the staff take turns at it.</summary>
public sealed class Stock
{
    /// <summary>The most that a counter or a package table's input holds.</summary>
    public const int DefaultLimit = 50;

    static readonly Quaternion GridRotation = Rotations.Yaw(90);

    readonly Inbound inbound;

    public Stock(ItemType kind, SceneObject parent, StaffClaim? claim = null)
    {
        Kind = kind;
        Parent = parent;
        Claim = claim ?? new StaffClaim();
        inbound = new Inbound(Land);
    }

    /// <summary>Raised when the last item of a delivery has landed.</summary>
    public event Action? Restocked;

    public ItemType Kind { get; }

    /// <summary>The foot of the stack, and the point that staff walk to.</summary>
    public SceneObject Parent { get; }

    /// <summary>The items that lie here, bottom first.</summary>
    public List<Item> Items { get; } = new(DefaultLimit);

    /// <summary>The arrangement of the items; none for a single column.</summary>
    public ItemGrid? Grid { get; init; }

    public int Limit => DefaultLimit;

    /// <summary>The items that lie here and those that are flying in.</summary>
    public int Count => Items.Count + inbound.Count;

    public bool HasRoom => Count < Limit;

    /// <summary>Whether there is nothing to take right now.</summary>
    public bool IsEmpty => Items.Count == 0;

    /// <summary>Whether the station is built and its cafe is the current one.</summary>
    public bool IsOpen => Parent.ActiveInHierarchy;

    public bool IsPlayerPresent { get; set; }

    /// <summary>Whether a worker is handing items over; the player waits meanwhile.</summary>
    public bool IsStaffBusy { get; set; }

    public Character? Claimant
    {
        get => Claim.Holder;
        set => Claim.Holder = value;
    }

    StaffClaim Claim { get; }

    public Item? TakeTop() => Items.TakeTop();

    /// <summary>Lets an item fly from wherever it is onto the top of the stack.</summary>
    public void Receive(Item item)
    {
        if (Grid is { } grid)
            inbound.FlyTo(item, Parent.TransformPoint(grid.PlaceOf(item, Count)));
        else
            inbound.FlyOnto(item, Parent, Count * item.itemSizeY);
    }

    /// <summary>Puts new items on the stack without a flight, until it holds <paramref name="count"/>.</summary>
    public void FillTo(int count)
    {
        while (Kind != ItemType.Total && IsOpen && Items.Count < count)
        {
            var item = Singletons.objectPoolManager.PopFromPool(Kind);
            item.AttachTo(Parent);
            Items.Add(item);
        }

        LayOut();
    }

    public void LayOut()
    {
        if (Grid is not { } grid)
        {
            Items.StackUp();
            return;
        }

        Items.DropInactive();
        for (var i = 0; i < Items.Count; i++)
            Items[i].Place(grid.PlaceOf(Items[i], i), GridRotation);
    }

    /// <summary>Leaves the stack empty and unclaimed, as a restart would find it.</summary>
    public void Reset()
    {
        inbound.Cancel();
        Items.ReturnAllToPool();
        IsPlayerPresent = IsStaffBusy = false;
        Claimant = null;
    }

    void Land(Item item)
    {
        item.AttachTo(Parent);
        if (Grid is null)
            item.SlideToCentre();
        Items.Add(item);
        LayOut();
        if (inbound.Count == 0)
            Restocked?.Invoke();
    }
}

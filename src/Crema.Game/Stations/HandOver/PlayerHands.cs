namespace Crema.Stations;

/// <summary>Hand-overs between the player and a station.</summary>
/// <remarks>Items in the air count as carried, so two stations can neither mix the stack nor overfill it.</remarks>
public sealed class PlayerHands
{
    readonly Inbound inbound = new(Land);

    public static PlayerHands Current => World.Slot<PlayerHands>();

    /// <summary>The items on their way to the player's stack, oldest first.</summary>
    public IReadOnlyList<Item> InFlight => inbound.Items;

    /// <summary>How many more items the player may be sent.</summary>
    public int Room => Player.MaxCount - Player.GetItems.Count - inbound.Count;

    static GameManager Game => Singletons.gameManager;

    static Player Player => Game.CurStageData.Player;

    public static bool Carries(ItemType kind) => Player.CarriedType == kind;

    /// <summary>Moves the carried stack onto a stock, item by item, while the stock takes it and has room.</summary>
    public static IEnumerator DropOnto(Stock stock, StepPacer pacer)
    {
        while (Current.Holds(stock.Kind) && stock.HasRoom)
        {
            // An item still flying to the player is put down once it has landed.
            if (stock.IsStaffBusy || !Carries(stock.Kind))
            {
                yield return null;
            }
            else if (Player.TakeTop() is { } item)
            {
                pacer.Tick();
                item.Object.Rotation = Quaternion.Identity;
                stock.Receive(item);
                yield return pacer.NextStep();
            }
        }

        stock.IsPlayerPresent = false;
    }

    /// <summary>Waits for a worker to finish at a stock, then keeps the staff away from it.</summary>
    public static IEnumerator TakeTurnAt(Stock stock)
    {
        while (stock.IsStaffBusy)
            yield return null;
        stock.IsPlayerPresent = true;
    }

    /// <summary>Whether the player carries items of a kind, or is being sent some.</summary>
    public bool Holds(ItemType kind) => Carries(kind) || inbound.Items.Exists(item => item.itemType == kind);

    public bool CanTake(ItemType kind) =>
        Player.CanCarry(kind) && (inbound.Items is not [var first, ..] || first.itemType == kind);

    /// <summary>Moves items from a stock to the player until the one is empty or the other is full.</summary>
    /// <param name="followSway">Whether items ride along with a swaying stack, rather than aim where it was.</param>
    public IEnumerator PickUpFrom(Stock stock, StepPacer pacer, bool followSway = false)
    {
        while (Room > 0 && CanTake(stock.Kind) && stock.TakeTop() is { } item)
        {
            pacer.Tick();
            if (followSway && Player.isStackItemsMove && Player.GetItems is [.., var top])
                inbound.FlyOnto(item, top, top.itemSizeY + inbound.Items.Height());
            else
                Give(item);
            yield return pacer.NextStep();
        }
    }

    /// <summary>Lets an item fly onto the top of the carried stack, whatever the player's capacity.</summary>
    public void Give(Item item)
    {
        var anchor = Player.ItemParent;
        var height = Player.GetItems.Height() + inbound.Items.Height();
        if (item.itemType.IsPackage())
        {
            var offset = anchor.Forward * Game.coffeePackagePositionZ + Vector3.UnitY * Game.coffeePackagePositionY;
            inbound.FlyTo(item, anchor.Position + offset + Vector3.UnitY * height);
        }
        else
        {
            inbound.FlyOnto(item, anchor, height);
        }
    }

    static void Land(Item item)
    {
        if (!item.itemType.IsPackage() && !Player.isStackItemsMove)
            item.SlideToCentre();
        Player.GetItem(item, 0);
        Game.NotifyItemChange();
    }
}

namespace Crema.Actors;

/// <summary>A guest who orders packages at the drive-through window.</summary>
public abstract class Car() : Guest(speed: 6)
{
    /// <summary>The price bonuses count per cup, and a package holds this many.</summary>
    protected const int CupsPerPackage = 4;

    public required CarMovement movement { get; init; }

    public DriveCarCounter? targetCounter { get; private set; }

    public int carIndex => movement.Place;

    public override int PlaceInQueue => targetCounter?.carList.IndexOf(this) ?? -1;

    public override void FoodOrderUI()
    {
        if (foodOrder.Count == 0)
            Balloons.InActiveCarOrder();
        else
            Balloons.SetCarOrder(Object.Position, OrderText.Of(foodOrder, Game.StageIndex));
    }

    public override void LeaveQueue() => targetCounter?.carList.Remove(this);

    protected override void JoinShortestQueue()
    {
        targetCounter = ShortestQueue(Game.DriveCarCounters, counter => counter.carList.Count);
        targetCounter?.carList.Add(this);
    }
}

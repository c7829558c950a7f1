namespace Crema.Tests;

/// <summary>A place where goods, rubbish or guests change hands, and the walks that join such places in play.</summary>
sealed record HandOverPoint(string Name, Vector3 At, HandOverPoint.Kinds Kind, int Order = 0)
{
    /// <summary>The floor mark on which the player stands to hand over here, anywhere on it; none for guests' places.</summary>
    public TriggerVolume? Spot { get; init; }

    /// <summary>What the player's body touches on arriving here: the spot, or what tells the place that the player has come.</summary>
    public TriggerVolume? Reach { get => field ?? Spot; init; }

    /// <summary>Whether it belongs to a station that makes or packs goods, or sells them at a window.</summary>
    public bool IsAtWorkbench { get; init; }

    /// <summary>Whether it belongs to the counter at which customers are served, the hub of the dining room.</summary>
    public bool IsAtCounter { get; init; }

    public enum Kinds { PickUp, DropOff, Sell, Table, Trash, WayIn, Queue, WayOut, Money, Office }

    /// <summary>Who walks: the player, customers standing in line, or customers on their way.</summary>
    public enum Walkers { Player, Queue, Customer }

    public sealed record Walk(HandOverPoint From, HandOverPoint To, Walkers Walker)
    {
        /// <summary>
        /// Whether the walk must keep off a mark; customers on their way pay nothing, so they may cross a build plate
        /// and the office mat that later covers it, and a walk to or from an office begins or ends on the office's own
        /// mat and may pass the other office's, which only opens its panel.
        /// </summary>
        public bool KeepsOff(TriggerVolume mark) =>
            mark != From.Spot && mark != To.Spot &&
            (!IsToAnOffice || mark.Object.GetComponent<OfficeTrigger>() is null) &&
            (Walker != Walkers.Customer || !IsBuildPlace(mark));

        /// <summary>A build plate, or an office mat, which lies where the office's build plate did.</summary>
        static bool IsBuildPlace(TriggerVolume mark) =>
            mark.Object.GetComponent<BuildZone>() is not null || mark.Object.GetComponent<OfficeTrigger>() is not null;

        /// <summary>The same walk the other way round.</summary>
        public Walk Back => new(To, From, Walker);

        public bool Joins(HandOverPoint a, HandOverPoint b) => (From == a && To == b) || (From == b && To == a);

        bool IsToAnOffice => From.Kind == Kinds.Office || To.Kind == Kinds.Office;
    }

    /// <summary>The names of a station's spots, as its builder gives them.</summary>
    static readonly Dictionary<string, Kinds> Spots = new()
    {
        ["pickup"] = Kinds.PickUp,
        ["dropOff"] = Kinds.DropOff,
        ["sell"] = Kinds.Sell,
    };

    /// <summary>
    /// The walks that are made in play among the things that stand in a cafe now: goods from where they are made to
    /// where they are put down, the player from the counter to the tables and the offices, and rubbish to the nearest
    /// trash box; the
    /// customers' way in and their queue; and customers from the head of the queue to a table and out, who pay no
    /// zone and so may cross a plate that builds something, but should not trample a mark that the player uses.
    /// </summary>
    public static IEnumerable<Walk> WalksIn(Stage cafe)
    {
        var points = Of(cafe).ToList();
        var trash = points.Where(point => point.Kind == Kinds.Trash).ToList();
        foreach (var (a, i) in points.Select((point, i) => (point, i)))
        {
            foreach (var b in points.Skip(i + 1))
            {
                if ((WalkerOf(a, b) ?? WalkerOf(b, a)) is { } walker)
                    yield return new(a, b, walker);
            }

            if (a.Kind is Kinds.Table && trash.MinBy(box => Vector3.Distance(box.At, a.At)) is { } nearest)
                yield return new(a, nearest, Walkers.Player);
        }
    }

    /// <summary>How far about a money pile lie the places from which the player comes to collect it and goes on.</summary>
    const float PileRound = 4;

    /// <summary>
    /// The walks that the player makes in play, to be walked both ways: those above, and the rounds among the machines,
    /// the package tables, the drive-through, the counter and the offices, from the way in to the counter, and from each
    /// pile to the places round it.
    /// </summary>
    public static IEnumerable<Walk> PlayerWalksIn(Stage cafe)
    {
        var walks = WalksIn(cafe).Where(walk => walk.Walker == Walkers.Player).ToList();
        var points = Of(cafe).ToList();
        // A player who runs the whole cafe goes between any two stations, and to the offices from any of them.
        var stations = points.Where(point => point.IsAtWorkbench || point.IsAtCounter || point.Kind == Kinds.Office)
            .ToList();
        foreach (var (a, i) in stations.Select((point, i) => (point, i)))
        {
            foreach (var b in stations.Skip(i + 1).Where(b => b.IsAtWorkbench || a.IsAtWorkbench))
            {
                if (!walks.Exists(walk => walk.Joins(a, b)))
                    walks.Add(new(a, b, Walkers.Player));
            }
        }

        var wayIn = new HandOverPoint("the way in", cafe.firstPosition, Kinds.WayIn);
        walks.AddRange(points.Where(point => point.IsAtCounter).Select(point => new Walk(wayIn, point, Walkers.Player)));

        var places = points.Where(point => point.Kind is Kinds.PickUp or Kinds.DropOff or Kinds.Sell or Kinds.Table or
            Kinds.Trash or Kinds.Office).ToList();
        foreach (var pile in PilesIn(cafe))
        {
            walks.AddRange(places.Where(place => Vector3.Distance(place.At, pile.At) <= PileRound)
                .Select(place => new Walk(pile, place, Walkers.Player)));
        }

        return walks;
    }

    /// <summary>The points among the things that stand in a cafe now.</summary>
    public static IEnumerable<HandOverPoint> Of(Stage cafe)
    {
        foreach (var node in cafe.nodes.Where(node => node.createObject.ActiveInHierarchy))
        {
            var place = PlaceOf(node.createObject);
            var mats = place.SelfAndDescendants().Where(part => part.GetComponent<PayZone>() is null)
                .SelectMany(part => part.Components).OfType<TriggerVolume>().ToList();
            foreach (var spot in place.Children.Where(spot => Spots.ContainsKey(spot.Name)))
            {
                yield return new($"{place.Name}'s {spot.Name}", spot.Position, Spots[spot.Name])
                {
                    Spot = mats.MinBy(mat => Vector3.Distance(mat.Object.TransformPoint(mat.Center.AtHeight()), spot.Position)),
                    IsAtCounter = node.Station is Counter,
                    IsAtWorkbench = node.Station is not Counter,
                };
            }
        }

        var tables = cafe.tableCreateAreas.SelectMany(zone => zone.createTables);
        foreach (var table in tables.Where(table => table.Object.ActiveInHierarchy))
        {
            yield return new($"{table.Object.Parent!.Name}", table.Object.Position, Kinds.Table)
            {
                Reach = table.Object.GetComponent<TriggerVolume>(),
            };
        }

        foreach (var box in cafe.trashBoxs.Where(box => box.Object.ActiveInHierarchy))
        {
            yield return new($"{box.Object.Parent!.Name}", box.Object.Position, Kinds.Trash)
            {
                Reach = box.Object.GetComponent<TriggerVolume>(),
            };
        }

        var offices = cafe.Object.SelfAndDescendants().Where(part => part.ActiveInHierarchy)
            .SelectMany(part => part.Components).OfType<OfficeTrigger>();
        foreach (var office in offices)
        {
            var mat = office.Object.GetComponent<TriggerVolume>()!;
            yield return new($"the {office.GetType().Name}", mat.Object.TransformPoint(mat.Center.AtHeight()), Kinds.Office)
            {
                Spot = mat,
            };
        }

        // Customers come once there is a counter to queue at.
        if (!cafe.nodes.Any(node => node.Station is Counter && node.createObject.ActiveInHierarchy))
            yield break;

        for (var i = 0; i < cafe.customerInPath.Length - 1; i++)
            yield return new($"waypoint {i} of the way in", cafe.customerInPath[i].Position, Kinds.WayIn, i);

        var lane = new QueueLane(cafe.customerInPath, Singletons.customerSpawner.customerSize);
        for (var place = 0; place < cafe.maxCustomerCount; place++)
        {
            if (lane.NextTarget(place, cafe.customerInPath.Length - 1) is { } spot)
                yield return new($"place {place} of the queue", spot, Kinds.Queue, place);
        }

        yield return new("the way out", cafe.customerOutPoint.Position, Kinds.WayOut);
    }

    /// <summary>
    /// The money piles of the stations that stand in a cafe now, on which the player stands to collect; an offer's
    /// pile lies by the offer's own mark, which is spent by the time the pile fills.
    /// </summary>
    public static IEnumerable<HandOverPoint> PilesIn(Stage cafe)
    {
        var parts = cafe.Object.SelfAndDescendants().SelectMany(part => part.Components).ToList();
        var offers = parts.OfType<MoneyBoostArea>().Select(offer => offer.moneyArea).ToHashSet();
        return parts.OfType<MoneyArea>()
            .Where(pile => pile.Object.Parent!.ActiveInHierarchy && !offers.Contains(pile))
            .Select(pile => new HandOverPoint($"{pile.Object.Parent!.Name}'s money", pile.Object.Position, Kinds.Money)
            {
                Spot = pile.Object.GetComponent<TriggerVolume>(),
            });
    }

    /// <summary>The object that holds a station and the named spots at which it is worked.</summary>
    static SceneObject PlaceOf(SceneObject station)
    {
        for (var owner = station.Parent; owner is not null; owner = owner.Parent)
        {
            if (owner.Children.Any(spot => Spots.ContainsKey(spot.Name)))
                return owner;
        }

        return station;
    }

    static Walkers? WalkerOf(HandOverPoint a, HandOverPoint b) => (a.Kind, b.Kind) switch
    {
        (Kinds.PickUp, Kinds.DropOff) => Walkers.Player,
        (Kinds.Table, Kinds.Sell or Kinds.DropOff) when b.IsAtCounter => Walkers.Player,
        (Kinds.Office, Kinds.Sell or Kinds.DropOff) when b.IsAtCounter => Walkers.Player,
        (Kinds.Queue, Kinds.Queue) or (Kinds.WayIn, Kinds.WayIn) when b.Order == a.Order + 1 => Walkers.Queue,
        (Kinds.WayIn, Kinds.Queue) => Walkers.Queue,
        (Kinds.Queue, Kinds.Table) when a.Order == 0 => Walkers.Customer,
        (Kinds.Table, Kinds.WayOut) => Walkers.Customer,
        _ => null,
    };
}

using Crema.Core;
using Crema.Playtest;
using Crema.Stations;
using Crema.Zones;
using Kestrel.OnBoarding;

namespace Crema.Tests;

/// <summary>Walks from one zone to the next on a save that has the money for them, and logs each purchase.</summary>
/// <remarks>A purchase is logged in the frame after the one that completed it, so its save has been committed.
/// Purchases are named "z" and a build zone's index, or "g", a node's index, ":" and a grade it reached.</remarks>
public sealed class Shopper : GameComponent
{
    public const string LoadedLine = "Shopper loaded:";
    public const string BoughtLine = "Shopper bought";

    /// <summary>Play runs this many times as fast, so that a short life holds several purchases.</summary>
    const float FastForward = 8;

    const string PickUpCoffee = "PickUp_Coffee", PutOnCounter = "Put_It_Counter", Sell = "Sell_Coffee";
    const string ThrowAway = "Throw_EmptyCup";
    const string PickUpStep = "PickUp_", PutStep = "Put_It_";

    /// <summary>Game seconds at one place with no step of the guide or purchase, before the player steps off it.</summary>
    const double StillTime = 5;

    const float StepBack = 2.5f;

    /// <summary>Farther than a walk to a place ends from it, as it ends where the floor does.</summary>
    const float LostWay = 1.5f;
    const double StepOffTime = 1;

    readonly HashSet<string> bought = [];

    /// <summary>The spots that the guide has pointed at, by the step's text; the coffee run goes between two.</summary>
    readonly Dictionary<string, Vector3> spots = [];
    BuildZone[] zones = [];
    Vector3? heading;
    double headingSince;
    double steppingOffUntil;
    string? lastPickUp;
    string? lastPut;
    bool isReady;
    int initiallyBought;

    /// <summary>Throws in the frame after the first purchase, as a fault in the game would.</summary>
    public bool BreaksAfterPurchase { get; init; }

    protected override void OnUpdate()
    {
        if (Time.Scale > 0)
            Time.Scale = FastForward;
        if (Game.isLoading)
            return;
        if (!isReady)
        {
            zones = [.. Stage.BuildZones];
            bought.UnionWith(Purchases());
            initiallyBought = bought.Count;
            Log.Info($"{LoadedLine} {string.Join(',', bought.Order())}.");
            isReady = true;
            return;
        }

        if (BreaksAfterPurchase && bought.Count > initiallyBought)
            throw new InvalidOperationException("The probe broke in play.");
        foreach (var purchase in Purchases().Where(bought.Add))
        {
            Log.Info($"{BoughtLine} {purchase}.");
            headingSince = Time.Now;
        }

        if (!PlayerGate.IsOpen || OnBoarding_CafeOpen.IsOnBoarding || Time.Now < steppingOffUntil
            || NextPlace() is not { } place)
            return;
        if (place != heading)
        {
            (heading, headingSince) = (place, Time.Now);
            Player.ThisAgent.SetDestination(place);
        }
        else if (!Player.ThisAgent.HasPath && Vector3.Distance(Player.Object.Position, place) > LostWay)
        {
            // Set out of the way of what was just built, the player has to be sent on again.
            Player.ThisAgent.SetDestination(place);
        }
        else if (Time.Now - headingSince > StillTime)
        {
            // A zone or a drop-off works as the player walks in, so one that has nothing to do now is entered anew.
            (heading, steppingOffUntil) = (null, Time.Now + StepOffTime);
            Player.ThisAgent.SetDestination(place + Vector3.UnitX * StepBack);
        }
    }

    Vector3? Spot(string step) => spots.TryGetValue(step, out var place) ? place : null;

    /// <summary>Where what is carried goes, since a stack holds one kind and the guide may want another.</summary>
    string HandsFreed() => Player.GetItems[0].itemType == ItemType.EmptyCup ? ThrowAway : PutOnCounter;

    /// <summary>Coffee from the machine to the counter, then selling it there until the counter is empty.</summary>
    static string CoffeeRun() => Game.Counters.Any(counter => counter.CoffeeStock.Count > 0) ? Sell : PickUpCoffee;

    /// <summary>Whether a guest waits at the counter for coffee that lies there, which only the player can sell.</summary>
    static bool IsSelling() => Game.Counters.Any(counter =>
        counter is { HasCashier: false, CoffeeStock.Count: > 0, Queue: [{ foodOrder.Count: > 0 }, ..] });

    IEnumerable<string> Purchases() =>
        zones.Index().Where(pair => pair.Item.IsBuilt).Select(pair => $"z{pair.Index}").Concat(
            Game.Nodes.Index().SelectMany(pair => Enumerable.Range(1, Math.Max(pair.Item.grade, 0))
                .Select(grade => $"g{pair.Index}:{grade}")));

    /// <summary>The next zone to pay; else where the guide points, which is how the tutorial reveals more.</summary>
    Vector3? NextPlace()
    {
        var guide = Singletons.guideManager.CurrentStep;
        if (guide?.transform is { } spot)
            spots[guide.textID] = spot.Position;
        if (guide?.textID.StartsWith(PickUpStep, StringComparison.Ordinal) == true)
            lastPickUp = guide.textID;
        if (guide?.transform is not null)
            lastPut = guide.textID.StartsWith(PutStep, StringComparison.Ordinal) ? guide.textID : null;

        // What a drop-off asks for may have been left somewhere on the way to it: fetch it again.
        var isEmptyHanded = Player.GetItems.Count == 0 && PlayerHands.Current.InFlight.Count == 0;
        var fetch = isEmptyHanded && guide?.textID.StartsWith(PutStep, StringComparison.Ordinal) == true && lastPickUp is { } source
            ? Spot(source)
            : null;

        // A step without a spot waits for what the one before it set going, such as packing: it is fed some more.
        var again = guide is { transform: null } && lastPut is { } put && lastPickUp is { } pickUp
            ? Spot(isEmptyHanded ? pickUp : put)
            : null;
        PayZone? zone = zones.FirstOrDefault(zone => zone.IsLive && !zone.IsBuilt)
            ?? (guide?.checkArea as PayZone is { IsLive: true, HasDelivered: false } asked ? asked : null)
            ?? Game.UpgradeAreas.FirstOrDefault(upgrade => upgrade.IsLive && upgrade.Node.HasNextGrade);
        // The guide's own spot comes before freeing the hands: it may want what is carried somewhere else than the
        // counter, and standing at it with empty hands would wait for ever.
        return zone?.Object.Position
            ?? fetch
            ?? guide?.transform?.Position
            ?? again
            ?? (IsSelling() ? Spot(Sell) : null)
            ?? (Player.GetItems.Count > 0 ? Spot(HandsFreed()) : null)
            ?? Game.MoneyAreas.FirstOrDefault(pile => pile.IsLive && !pile.IsEmpty)?.Object.Position
            ?? Spot(CoffeeRun());
    }
}

/*
 * Checks a parsed cafe plan and yields a message for each rule that fails. Rules pairs conditions
 * with messages, GuestRules adds those that customers and cars share, and StepLint's problems
 * follow at the end. CafeFile.Load throws on the first message, so the order of the rules decides
 * which one is reported.
 */
namespace Crema.Cafes;

/// <summary>Finds the values of a cafe file that are well formed but could not be played.</summary>
public static class CafeLint
{
    /// <summary>Each problem begins with the field at fault.</summary>
    public static IEnumerable<string> Problems(CafePlan plan) => Rules(plan)
        .Where(rule => !rule.Holds)
        .Select(rule => rule.Problem)
        .Concat(new StepLint(plan).Problems());

    /// <summary>
    /// The whole list is evaluated before any rule is filtered, so each condition must cope with a
    /// plan that breaks the others. Food defaults to Total, which stands for no food and is refused
    /// only if the cafe has a food machine.
    /// </summary>
    static IEnumerable<(bool Holds, string Problem)> Rules(CafePlan plan) =>
    [
        (plan.Site.Rooms.Length > 0, "site.rooms: a cafe needs a room."),
        (plan.Menu.Drink.IsCoffee(), "menu.drink: not a drink."),
        (plan.Menu.Food >= ItemType.Doughnut, "menu.food: not a food."),
        (plan.Menu.Food != ItemType.Total || !Has(plan, StationPlan.Kinds.FoodMachine), "menu.food: a machine needs it."),
        (Has(plan, StationPlan.Kinds.Counter), "stations: a cafe needs a counter."),
        (Has(plan, StationPlan.Kinds.DrinkMachine), "stations: a cafe needs a drink machine."),
        (plan.Tables.Length > 0, "tables: a cafe needs a table."),
        (plan.TrashBoxes.Length > 0, "trashBoxes: a cafe needs one."),
        Positive(plan.Economy.MoneyUnit, "economy.moneyUnit"),
        Positive(plan.Economy.BillValue, "economy.billValue"),
        Positive(plan.StarterPile.Bills, "starterPile.bills"),
        Positive(plan.StarterPile.BillValue, "starterPile.billValue"),
        Positive(plan.Door.Cost, "door.cost"),
        (plan.Door.Yaw is 0 or 90 or 180 or 270, "door.yaw: must be 0, 90, 180 or 270."),
        (plan.Cars.WayOut.Length >= 2, "cars.wayOut: needs two places or more."),
        .. GuestRules(plan.Customers, "customers"),
        .. GuestRules(plan.Cars, "cars"),
        .. plan.GoodsTables.Select((table, i) => Positive(table.Cost, $"goodsTables[{i}].cost")),
        .. plan.Offers.Select((offer, i) => (offer.Level is >= 0 and <= 2, $"offers[{i}].level: must be 0, 1 or 2.")),
    ];

    /// <summary>
    /// Y holds the z of the file. A way that ends in [4, 0], [4, 6] passes because x stays the
    /// same, while [4, 0], [5, 6] fails, as does a way of fewer than two places. The comparison is
    /// exact, without tolerance.
    /// </summary>
    static IEnumerable<(bool, string)> GuestRules(GuestsPlan guests, string field) =>
    [
        (guests.WayIn is [.., var from, var to] && (from.X == to.X || from.Y == to.Y),
            $"{field}.wayIn: must end in a stretch along an axis."),
        Positive(guests.Interval, $"{field}.interval"),
        Positive(guests.QueueLength, $"{field}.queueLength"),
        (guests.Order.Min > 0 && guests.Order.Min <= guests.Order.Max, $"{field}.order: needs 0 < min <= max."),
    ];

    /// <summary>
    /// Whole numbers widen to float, so one check serves counts, costs and seconds. Zero fails like
    /// a negative value.
    /// </summary>
    static (bool, string) Positive(float value, string field) => (value > 0, $"{field}: must be above 0.");

    static bool Has(CafePlan plan, StationPlan.Kinds kind) => plan.Stations.Any(station => station.Kind == kind);
}

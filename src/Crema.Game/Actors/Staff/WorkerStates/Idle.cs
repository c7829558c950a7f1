/*
 * Chooses what a worker does next. DeliveryOf picks a delivery state for held goods, by kind when
 * the base class offers none. FindJob settles on one check and returns its result, so a check that
 * finds nothing is not followed by another in the same call.
 */
namespace Worker_State;

/// <summary>Delivers what the worker holds, or else draws one of three jobs.</summary>
public sealed class Idle() : IdleState<Worker>(napTime: 0.5f)
{
    public static Idle instance { get; } = new();

    protected override State<Worker>? DeliveryOf(Worker worker, ItemType kind) =>
        base.DeliveryOf(worker, kind) ?? (kind.IsPackage() ? DeliveryPackages.instance : DeliveryCoffee.instance);

    protected override bool FindJob(Worker worker)
    {
        if (Game.Tables.Count == 0)
            return CoffeeMachineCheck(worker);
        // With no clean table left, the random draw is skipped. A hidden table does not count as
        // clean either.
        if (Nearest.To(worker, Game.Tables, IsClean) is null)
            return TableCheck(worker);

        // Fetching packages needs a drive-through counter as well as a package table; otherwise
        // the draw has two outcomes.
        var hasDriveThrough = Game.DriveCarCounters.Count > 0 && Game.PackageTables.Count > 0;
        return Rng.Range(0, hasDriveThrough ? 3 : 2) switch
        {
            0 => TableCheck(worker),
            1 => CoffeeMachineCheck(worker),
            _ => PackageTableItemCheck(worker),
        };
    }

    static bool CoffeeMachineCheck(Worker worker)
    {
        var machine = Nearest.To(worker, Game.CoffeeMachines, static machine => IsWorthFetching(machine.Output));
        if (machine is not null)
            MoveToCoffeeMachine.instance.Send(worker, machine.Output);
        return machine is not null;
    }

    static bool PackageTableItemCheck(Worker worker)
    {
        var table = Nearest.To(worker, Game.PackageTables, static table => IsWorthFetching(table.Output));
        if (table is not null)
            MoveToPackageTableItem.instance.Send(worker, table.Output);
        return table is not null;
    }

    static bool IsClean(Table table) => table is { Object.ActiveInHierarchy: true, garbage: null };

    /// <summary>
    /// A stock that is claimed or has the player beside it is passed over, as is one whose kind no
    /// outlet wants.
    /// </summary>
    static bool IsWorthFetching(Stock stock) =>
        stock is { IsOpen: true, IsPlayerPresent: false, Claimant: null, IsEmpty: false }
        && Outlets.WantMore(stock.Kind);
}

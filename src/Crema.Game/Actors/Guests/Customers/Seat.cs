namespace Crema.Actors;

/// <summary>One chair of one table.</summary>
public readonly record struct Seat(Table Table, int ChairIndex)
{
    public Chair Chair => Table.chairs[ChairIndex];

    /// <summary>The animator's switch for sitting on this kind of seat.</summary>
    public string Pose =>
        Table.isSofaTable ? AnimatorKeys.SofaSit : Table.isBarTable ? AnimatorKeys.BarSit : AnimatorKeys.Sit;

    /// <summary>
    /// Reserves a free chair, if there is one. Customers fill one table before they start on another, because a meal
    /// begins only at a full table.
    /// </summary>
    public static Seat? Reserve(GameManager game)
    {
        if (game.selectedTable is not { } table || !HasFreeChair(table))
        {
            if (!game.Tables.Exists(CanBeStarted))
                return null;
            game.selectedTable = table = Rng.Pick(game.Tables, CanBeStarted);
        }

        var chair = Rng.Pick(table.chairs, IsFree);
        chair.isCustomer = true;
        return new Seat(table, Array.IndexOf(table.chairs, chair));
    }

    static bool CanBeStarted(Table table) =>
        table.Object.ActiveInHierarchy && table.garbage is null && HasFreeChair(table);

    static bool HasFreeChair(Table table) => Array.Exists(table.chairs, IsFree);

    static bool IsFree(Chair chair) => !chair.isCustomer;
}

namespace Crema.Playtest;

/// <summary>What a cafe did in one stretch of a soak.</summary>
/// <param name="End">The game time at which the stretch ended.</param>
/// <param name="IndoorSales">Orders paid for at the counters.</param>
/// <param name="WindowSales">Orders paid for at the drive-through.</param>
/// <param name="Bills">The bills lying uncollected at its end.</param>
/// <param name="Strays">The items on loan that nobody holds at its end.</param>
/// <param name="Lent">The members that each pool family has out on loan at its end, bills excepted.</param>
/// <param name="Made">The members that each pool family has made so far, bills excepted.</param>
public sealed record SoakStretch(
    TimeSpan End,
    int IndoorSales,
    int WindowSales,
    int Bills,
    int Strays,
    IReadOnlyDictionary<string, int> Lent,
    IReadOnlyDictionary<string, int> Made);

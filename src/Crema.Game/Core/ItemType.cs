namespace Crema.Core;

/// <summary>The kind of a carried or stacked object. Saves hold these names: never rename one.</summary>
public enum ItemType
{
    Money,
    Coffee,
    CoffeePackage,
    EmptyCup,
    Coffee2,
    CoffeePackage2,
    Coffee3,
    CoffeePackage3,
    Coffee4,
    CoffeePackage4,
    Coffee5,
    CoffeePackage5,
    Coffee6,
    CoffeePackage6,
    Coffee7,
    CoffeePackage7,
    Doughnut,
    McMorning,

    /// <summary>The number of kinds; also stands for no kind.</summary>
    Total,
}

namespace Crema.Stations;

/// <summary>The families of <see cref="ItemType"/>.</summary>
public static class ItemTypes
{
    public static bool IsCoffee(this ItemType kind) => (kind + 1).IsPackage();

    public static bool IsPackage(this ItemType kind) => kind
        is ItemType.CoffeePackage or ItemType.CoffeePackage2 or ItemType.CoffeePackage3 or ItemType.CoffeePackage4
        or ItemType.CoffeePackage5 or ItemType.CoffeePackage6 or ItemType.CoffeePackage7;

    /// <summary>The take-away package of a kind of coffee.</summary>
    public static ItemType Package(this ItemType coffee) => coffee + 1;
}

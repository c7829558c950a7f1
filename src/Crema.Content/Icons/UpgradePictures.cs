namespace Crema.Icons;

/// <summary>What an upgrade zone shows at each grade: the station, and what its next grade brings.</summary>
public static class UpgradePictures
{
    public static readonly UpgradeSprite[] Machine = [new(Icon.CoffeeMachine, Icon.Upgrade)];
    public static readonly UpgradeSprite[] PackageTable = FirstHires(Icon.Package);
    public static readonly UpgradeSprite[] Counter = FirstHires(Icon.Register);
    public static readonly UpgradeSprite[] DriveThrough = FirstHires(Icon.Car);

    static UpgradeSprite[] FirstHires(Sprite station) => [new(station, Icon.Worker), new(station, Icon.Upgrade)];
}

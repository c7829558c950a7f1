/*
 * Numbers the guide's steps from 0 to 24 without gaps, in the order they are listed. Inserting a
 * step in the middle shifts each later number. Being constants, the values are compiled into the
 * code that uses them, so other assemblies must be rebuilt after a change.
 */
namespace Crema.Core;

/// <summary>The steps of the first cafe's guide, each named after what completes it.</summary>
public static class TutorialStep
{
    public const int CollectMoney = 0;
    public const int OpenDoor = 1;
    public const int BuildTable = 2;
    public const int BuildMachine = 3;
    public const int BuildCounter = 4;
    public const int AwaitCustomer = 5;
    public const int AwaitOrder = 6;
    public const int TakeCoffee = 7;
    public const int StockCounter = 8;
    public const int Sell = 9;
    public const int AwaitMeal = 10;
    public const int CleanTable = 11;
    public const int EmptyTrash = 12;
    public const int HireCashier = 13;
    public const int BuildSecondTable = 14;
    public const int BuildStaffOffice = 15;
    public const int BuildPlayerOffice = 16;
    public const int BuildDriveThrough = 17;
    public const int BuildPackageTable = 18;
    /// <summary>
    /// The take, stock and sell round of steps 7 to 9 returns here for packages, with packing in
    /// between.
    /// </summary>
    public const int TakeCoffeeToPack = 19;
    public const int StockPackageTable = 20;
    public const int Pack = 21;
    public const int TakePackages = 22;
    public const int StockDriveThrough = 23;
    public const int SellAtWindow = 24;
}

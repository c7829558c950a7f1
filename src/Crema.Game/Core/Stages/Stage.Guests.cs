namespace Crema.Core;

public sealed partial class Stage
{
    /// <summary>From the street to the head of the counter's queue.</summary>
    public SceneObject[] customerInPath { get; init; } = [];

    public required SceneObject customerOutPoint { get; init; }

    public float customerSpawnTime { get; init; } = 5;

    public int maxCustomerCount { get; init; } = 5;

    public List<CustomerType> customerType { get; init; } = [];

    public List<CustomerVIPType> customerVIPType { get; init; } = [];

    /// <summary>The chance of a VIP, in percent.</summary>
    public float customerVIPRate { get; init; }

    public StageItem customerCoffeeOrder { get; set; }

    public StageItem customerFoodOrder { get; init; }

    /// <summary>How much larger orders grow with every second table.</summary>
    public int coffeeOrderCountPerTable { get; init; } = 5;

    /// <summary>The seconds that a table takes to eat one item.</summary>
    public float teaTimePerATea { get; init; } = 1;

    public SceneObject[] driveInPath { get; init; } = [];

    public SceneObject[] driveOutPath { get; init; } = [];

    public float carSpawnTime { get; init; } = 5;

    public int maxCarCount { get; init; } = 5;

    public List<CarType> driveCarType { get; init; } = [];

    public List<CarVIPType> driveCarVIPType { get; init; } = [];

    public float driveCarVIPRate { get; init; }

    public StageItem driveCarCoffeeOrder { get; set; }

    /// <summary>Takes the prices of the two coffee lines from the tables, where they give one.</summary>
    public void InitData()
    {
        if (StageData.GetCoffeeCostItem() is not { } coffee)
            return;
        customerCoffeeOrder = customerCoffeeOrder with { itemPrice = coffee.itemCount };
        if (StageData.GetPackageCostItem() is { } package)
            driveCarCoffeeOrder = driveCarCoffeeOrder with { itemPrice = package.itemCount };
    }
}

/*
 * Builds one cafe under a root object that starts inactive, and returns its stage with its
 * tutorial. Build runs BuildStage first, which creates the scenery, fixtures and stations, and
 * then turns the guide steps into StageGuide. The builder methods share landmarks, purchases and
 * zones: those that create things fill them, and those for steps read them. A name that is looked
 * up before its thing is built makes the dictionary throw, so the order of building matters.
 */
using Crema.Prefabs;

namespace Crema.Cafes;

/// <summary>Turns the plan of a cafe into its stage.</summary>
public sealed partial class CafeBuilder
{
    readonly CafePlan plan;
    /// <summary>
    /// Counts from 0, while the root's name and the table keys count from 1: index 0 gives "Cafe 1"
    /// and "Stage_1_".
    /// </summary>
    readonly int stageIndex;
    readonly SceneObject root;

    CafeBuilder(CafePlan plan, int stageIndex, SceneObject parent)
    {
        this.plan = plan;
        this.stageIndex = stageIndex;
        // Inactive from the outset, so the cafe stays hidden while its parts are added.
        root = parent.AddChild($"Cafe {stageIndex + 1}", active: false);
    }

    CafeTheme Theme => plan.Theme;

    public static BuiltCafe Build(CafePlan plan, int stageIndex, SceneObject parent)
    {
        var builder = new CafeBuilder(plan, stageIndex, parent);
        var stage = builder.BuildStage();
        // Guide steps resolve names through the dictionaries that BuildStage fills, so they have
        // to come after it.
        return new BuiltCafe(stage, new StageGuide([.. plan.Guide.Select(builder.BuildGuideStep)]));
    }

    Stage BuildStage()
    {
        var (customers, cars, economy) = (plan.Customers, plan.Cars, plan.Economy);
        Scenery.Build(root, Theme, plan.Site);
        Array.ForEach(plan.Cleaners, BuildCleaner);
        // ToLookup runs BuildOffer at once for each offer, so the landmarks exist before any step
        // is built. Reading a kind twice, as with Money below, yields the same objects, and a kind
        // without offers yields an empty sequence.
        var offers = plan.Offers.ToLookup(offer => offer.Kind, BuildOffer);
        var offices = Array.ConvertAll(plan.Offices, BuildOffice);
        // The initializers run in the order they are written, and many of them file names as they
        // build. Treat them as a sequence: moving stageProgresses above the door, stations or
        // tables would break its lookups.
        return root.Add(new Stage
        {
            Player = PlayerPrefab.Build(root, Theme, plan.PlayerStart.AtHeight()),
            firstPosition = plan.PlayerStart.AtHeight(),
            Workers = [.. plan.Workers.Select((place, i) => WorkerPrefab.Build(root, Theme, place.AtHeight(), i))],
            walkSurface = root.GetComponentInChildren<NavSurface>(),
            floorMaterials = FloorLockPrefab.Materials,
            DoorDirectionType = DoorDirection,

            doorCreateAreas = [BuildDoor()],
            nodes = Array.ConvertAll(plan.Stations, BuildStation),
            tableCreateAreas = Array.ConvertAll(plan.Tables, BuildTables),
            goodsTableCreateAreas = Array.ConvertAll(plan.GoodsTables, BuildGoodsTable),
            trashBoxs = Array.ConvertAll(plan.TrashBoxes, BuildTrashBox),
            hrUpgradeAreaOpenAreas = [.. offices.OfType<HRUpgradeAreaOpenArea>()],
            playerUpgradeAreaOpenAreas = [.. offices.OfType<PlayerUpgradeAreaOpenArea>()],
            moneyADBoostArea = [.. offers[ADObject.Money]],
            playerSpeedADBoostArea = [.. offers[ADObject.MoveSpeed]],
            playerCapacityADBoostArea = [.. offers[ADObject.Capacity]],
            moneyAreas = [BuildStarterPile(), .. offers[ADObject.Money].Cast<MoneyBoostArea>().Select(offer => offer.moneyArea)],

            // Last of the things on the floor, since the steps refer to all the others.
            stageProgresses = Array.ConvertAll(plan.Steps, BuildStep),

            customerInPath = Waypoints(customers.WayIn),
            customerOutPoint = Place("Exit", customers.Exit),
            customerSpawnTime = customers.Interval,
            maxCustomerCount = customers.QueueLength,
            customerType = AllKinds<CustomerType>(),
            customerVIPType = AllKinds<CustomerVIPType>(),
            customerVIPRate = customers.VipPercent,
            customerCoffeeOrder = OrderLine(plan.Menu.Drink, customers.Order),
            customerFoodOrder = OrderLine(plan.Menu.Food, customers.FoodOrder) with { itemPrice = plan.Menu.FoodPrice },
            coffeeOrderCountPerTable = customers.OrderGrowth,
            teaTimePerATea = customers.SecondsPerItem,

            driveInPath = Waypoints(cars.WayIn),
            driveOutPath = Waypoints(cars.WayOut),
            carSpawnTime = cars.Interval,
            maxCarCount = cars.QueueLength,
            driveCarType = AllKinds<CarType>(),
            driveCarVIPType = AllKinds<CarVIPType>(),
            driveCarVIPRate = cars.VipPercent,
            driveCarCoffeeOrder = OrderLine(plan.Menu.Package, cars.Order),

            MoneyUnit = economy.MoneyUnit,
            AdMoneyValue = economy.AdMoneyValue,
            OfflineReward = economy.OfflineReward,
            OfflineRewardPlus = economy.OfflineRewardPlus,
            OfflineRewardPlusStep = economy.OfflineRewardPlusStep,
            OfflineRewardPlusMax = economy.OfflineRewardPlusMax,
            StageData = Keys.Prices,
            PlayerData = Keys.PlayerAbilities,
            playerUpgradeData = Keys.PlayerUpgrades,
            workerData = Keys.WorkerAbilities,
            workerUpgradeData = Keys.WorkerUpgrades,
        });
    }

    /// <summary>
    /// Made afresh at each use, which costs little as it only holds the index.
    /// </summary>
    TableKeys Keys => new(stageIndex);

    /// <summary>
    /// CafeLint admits only 0, 90, 180 and 270, so the last arm stands for 270 in a plan that
    /// CafeFile has loaded.
    /// </summary>
    OnBoarding_CafeOpen.DoorDirection DoorDirection => plan.Door.Yaw switch
    {
        0 => OnBoarding_CafeOpen.DoorDirection.UpperLeft,
        90 => OnBoarding_CafeOpen.DoorDirection.UpperRight,
        180 => OnBoarding_CafeOpen.DoorDirection.LowerRight,
        _ => OnBoarding_CafeOpen.DoorDirection.LowerLeft,
    };

    /// <summary>
    /// Hangs a new object under root, so it is hidden and shown with the cafe. Points without a
    /// front, such as waypoints, leave the yaw at 0.
    /// </summary>
    SceneObject Place(string name, Vector2 at, float yaw = 0) => root.AddChild(name, at.AtHeight(), yaw);

    SceneObject Place(FixturePlan fixture) => Place(fixture.Id, fixture.At, fixture.Yaw);

    /// <summary>
    /// Keeps the order of the plan, which is the order of walking or driving. The objects can share
    /// one name because they are not filed as landmarks.
    /// </summary>
    SceneObject[] Waypoints(Vector2[] way) => Array.ConvertAll(way, point => Place("Waypoint", point));

    /// <summary>
    /// Drink and package lines keep the price of 1; BuildStage replaces it on the food line with
    /// the menu's FoodPrice.
    /// </summary>
    static StageItem OrderLine(ItemType kind, CountRange count) => new(kind, itemPrice: 1, count.Min, count.Max);

    /// <summary>Every value of a pool's enumeration but the last, which only counts them.</summary>
    static List<T> AllKinds<T>() where T : struct, Enum => [.. Enum.GetValues<T>().SkipLast(1)];
}

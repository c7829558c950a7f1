/*
 * Fits the counter's own parts to a CounterFrame, which has already made the furniture, spots,
 * pile and cashier. The Counter goes on the inactive station, its storage on the drop-off spot,
 * and the node on the slot, which stays active.
 */
using Crema.Cafes;
using Crema.Icons;

namespace Crema.Prefabs;

/// <summary>The slot of an indoor counter.</summary>
public static class CounterPrefab
{
    public static CounterNode Build(
        SceneObject parent, CafeTheme theme, CounterData data, ItemType coffeeType, ItemType foodType, int billValue,
        bool mirrored)
    {
        var frame = new CounterFrame(parent, theme, billValue, mirrored, isDriveThrough: false);
        // ItemType.Total stands for no food here.
        var sellsFood = foodType != ItemType.Total;
        // Without food the coffee takes the middle of the two places, (-0.45 - 1.15) / 2 = -0.8,
        // and its grid grows from two columns to four to fill both.
        var coffee = frame.AddStack("Coffee", sellsFood ? -0.45f : -0.8f);
        var counter = frame.Station.Add(new Counter
        {
            Data = data,
            coffeeType = coffeeType,
            foodType = foodType,
            CoffeeParent = coffee,
            FoodParent = frame.AddStack("Food", -1.15f),
            StockGrid = new ItemGrid(Rows: 2, Columns: sellsFood ? 2 : 4),
            moneyArea = frame.Pile,
            sellBoardAnimator = frame.SellBoard,
            workerObject = frame.Post,
            workerAnimator = frame.Cashier,
            storageGuideObject = frame.Station.AddStockHint(coffee.LocalPosition, Icon.Cup),
        });
        frame.DropOff.Add(new CounterStorage { Counter = counter });
        return frame.Slot.Add(
            new CounterNode { counter = counter, createObject = frame.Station, gradeObjects = frame.Grades });
    }
}

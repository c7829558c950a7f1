/*
 * Fits a CounterFrame out for packages: a single stack, the DriveCarCounter on the station and its
 * storage on the drop-off spot. The node goes on the slot, which stays active while the station is
 * hidden, and refers to both the station and its grades.
 */
using Crema.Cafes;
using Crema.Icons;

namespace Crema.Prefabs;

/// <summary>The slot of a drive-through counter.</summary>
public static class DriveThroughPrefab
{
    public static DriveCarCounterNode Build(
        SceneObject parent, CafeTheme theme, DriveCarCounterData data, ItemType packageType, int billValue,
        bool mirrored)
    {
        var frame = new CounterFrame(parent, theme, billValue, mirrored, isDriveThrough: true);
        // The frame multiplies this x by its side, so a mirrored counter has the stack at +0.8,
        // again on the side of its drop-off spot.
        var packages = frame.AddStack("Packages", -0.8f);
        var counter = frame.Station.Add(new DriveCarCounter
        {
            Data = data,
            itemType = packageType,
            ItemParent = packages,
            StockGrid = new ItemGrid(Rows: 2, Columns: 3),
            moneyArea = frame.Pile,
            sellBoardAnimator = frame.SellBoard,
            workerObject = frame.Post,
            workerAnimator = frame.Cashier,
            storageGuideObject = frame.Station.AddStockHint(packages.LocalPosition, Icon.Package),
        });
        frame.DropOff.Add(new DriveCarCounterStorage { DriveCarCounter = counter });
        return frame.Slot.Add(new DriveCarCounterNode
        {
            driveCarCounter = counter,
            createObject = frame.Station,
            gradeObjects = frame.Grades,
        });
    }
}

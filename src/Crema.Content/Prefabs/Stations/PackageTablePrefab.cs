/*
 * Builds a table that works from left to right: coffee is dropped off at one end, packed into a
 * box in the middle and picked up as packages at the other. The PackageTable on the station holds
 * both stacks, the tray and the packer, and the storage and pick-up spots refer back to it. The
 * station is inactive at first, so the node sits on the slot around it.
 */
using Crema.Cafes;
using Crema.Icons;
using Crema.Models;
using Crema.Shapes;

namespace Crema.Prefabs;

/// <summary>The slot of a package table, with its packer behind it.</summary>
public static class PackageTablePrefab
{
    /// <summary>
    /// Shared by the stacks and the spots in front of them, negative for coffee and positive for
    /// packages, so that a stack and its spot move together.
    /// </summary>
    const float EndX = 1.35f;
    const float SpotZ = 1.1f;
    /// <summary>
    /// Half the distance between neighbouring cups: the four tray positions form a square with
    /// sides of 0.27.
    /// </summary>
    const float Slot = 0.135f;

    /// <summary>
    /// Narrower than EndX, so the three spots in a row do not overlap: 1.35 - 1.25 leaves 0.1
    /// between neighbours.
    /// </summary>
    static readonly Vector2 SpotSize = new(1.25f, 1.2f);
    static readonly Vector3 BoxPlace = new(0, Cabinet.TopHeight + 0.025f, 0.08f);

    public static PackageTableNode Build(
        SceneObject parent, CafeTheme theme, PackageTableData data, ItemType coffeeType)
    {
        var slot = parent.AddChild("Package table slot");
        var station = slot.AddChild("Package table", active: false);
        station.Block(CounterModels.PackageTableFootprint);
        // The middle spot belongs to the station itself, between the drop-off and pick-up spots,
        // which are children with their own areas.
        station.Add(new TriggerVolume { Size = SpotSize, Center = new(0, SpotZ) });
        var grades = station.AddLook().AddGrades(
            CounterModels.PackageTableGrades, grade => CounterModels.PackageTable(theme, coffeeType.Package(), grade));

        // Hangs on the station and not under the look, so the packer does not bounce with the
        // furniture.
        var post = station.AddChild("Packer's post", new(0, 0, -0.85f));
        // The packer's place is blocked, whereas a cashier's post has no obstacle.
        post.Block(new(0.4f, 0.7f));
        var table = station.Add(new PackageTable
        {
            Data = data,
            ingredientType = coffeeType,
            itemType = coffeeType.Package(),
            ingredientsTransform = station.AddChild("Coffee", BoxPlace with { X = -EndX }),
            itemsTransform = station.AddChild("Packages", BoxPlace with { X = EndX }),
            InputGrid = new ItemGrid(Rows: 2, Columns: 3),
            OutputGrid = new ItemGrid(Rows: 1, Columns: 2),
            coffeeTrayTransform = station.AddChild("Tray slots", BoxPlace),
            trayPosition = [new(-Slot, 0, -Slot), new(-Slot, 0, Slot), new(Slot, 0, -Slot), new(Slot, 0, Slot)],
            coffeeTray = Box(station.AddChild("Box", BoxPlace, active: false)),
            workerObject = post,
            workerAnimator = FigurePrefab.Packer(post, theme, default),
            MaxItemObject = station.AddFullMarker(BoxPlace + new Vector3(EndX, 1.3f, 0)),
            storageGuideObject = station.AddStockHint(BoxPlace with { X = -EndX }, Icon.Cup),
        });
        station.AddDropOff(new(-EndX, SpotZ), SpotSize).Add(new PackageTableStorage { PackageTable = table });
        station.AddChild("Pick-up", new(EndX, 0, SpotZ)).MarkPickUp(default, SpotSize)
            .Add(new PackageTablePickup { PackageTable = table });
        return slot.Add(new PackageTableNode { packageTable = table, createObject = station, gradeObjects = grades });
    }

    /// <summary>The box pops up with its flaps open, and grows over the cups as it is shut.</summary>
    static Item Box(SceneObject box)
    {
        // In degrees. Opening goes from 0 to -150 while the box grows from 0.4 to full size;
        // halfway it is at -75 and 0.7. Closing starts from exactly that end pose, so there is no
        // jump, and finishes with the flaps at 0 and the box 1.5 times as high.
        const float Open = -150;
        box.AddModel(CounterModels.PackingBox);
        var right = box.AddModel(CounterModels.PackingFlap, new(0.28f, 0.2f, 0));
        var left = box.AddModel(CounterModels.PackingFlap, new(-0.28f, 0.2f, 0));
        var animator = box.Add(new Animator()
            .AddState(new AnimatorState("Opening", 0.25f, t => Pose(Open * t, new Vector3(0.4f + 0.6f * t))))
            .AddState(new AnimatorState("Closing", 0.2f, t => Pose(Open * (1 - t), new(1, 1 + 0.5f * t, 1))))
            .AddTransition(null, "Closing", self => self.TakeTrigger(Item.CloseTrigger)));
        return box.Add(new Item { Animator = animator });

        void Pose(float angle, Vector3 scale)
        {
            box.LocalScale = scale;
            right.LocalEulerAngles = new Vector3(0, 0, angle);
            // The half turn about Y mirrors the left flap, so one angle moves both flaps in
            // opposite directions.
            left.LocalEulerAngles = new Vector3(0, 180, angle);
        }
    }
}

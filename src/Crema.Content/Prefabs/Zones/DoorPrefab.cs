using Crema.Cafes;
using Crema.Icons;
using Crema.Models;
using Crema.Shapes;

namespace Crema.Prefabs;

/// <summary>The entrance with the zone that opens it. The outside is +z.</summary>
public static class DoorPrefab
{
    const string Shut = "Shut";
    const float SwingAngle = 85;
    const float SwingTime = 0.25f;
    const int Everyone = ~0;

    /// <summary>The share of its height that a door keeps in a wall before the camera.</summary>
    const float CutLowHeight = 0.55f;

    static readonly Vector3 ZonePlace = new(0, 0, 1.6f);

    /// <summary>
    /// Where the zone lies before a door that faces away from the camera: far enough out that the boarded-up
    /// gateway, standing between them, hides none of it.
    /// </summary>
    static readonly Vector3 ZonePlaceBeyond = new(0, 0, 2.1f);

    /// <param name="visitAfterwards">What the camera shows once the cafe is open.</param>
    /// <param name="facesAway">Whether the way out leads away from the camera, past the boards.</param>
    public static DoorCreateArea Build(
        SceneObject parent, CafeTheme theme, int price, SceneObject? visitAfterwards = null, bool facesAway = false)
    {
        var block = parent.AddModel(DoorModels.Boards);
        block.Block(new(DoorModels.Width + 0.4f, 0.4f));
        var ribbon = parent.AddModel(DoorModels.Ribbon);
        ribbon.Hide();
        var door = Entrance(parent, theme, isCutLow: !facesAway);

        // The door's gauge is laid out for a wide plate; this one is square.
        var plate = new ZonePlate(parent, facesAway ? ZonePlaceBeyond : ZonePlace).Showing(Icon.Shop);
        plate.Slide.Parent?.LocalScale = new Vector3(GaugeLayout.ShortSide / GaugeLayout.LongSide, 1, 1);
        return plate.Root.Add(new DoorCreateArea
        {
            door = door,
            block = block,
            Ribon = ribbon,
            TargetTransform = visitAfterwards,
            createCost = [new CostItem(ItemType.Money, price)],
            AppearAnimator = Appearance.For(door),
            thisTransform = plate.Visible,
            slide = plate.Slide,
            priceText = plate.Price,
            thisOutlineTransform = plate.PulsingOutline(),
            isOutlineTween = true,
        });
    }

    /// <param name="isCutLow">
    /// Whether it stands in a wall before the camera, which is cut low: the door is too, so that it hides nobody inside.
    /// </param>
    static SceneObject Entrance(SceneObject parent, CafeTheme theme, bool isCutLow)
    {
        var door = parent.AddChild("Door", active: false);
        var look = door.AddLook().AddChild("Frame");
        look.LocalScale = new Vector3(1, isCutLow ? CutLowHeight : 1, 1);
        look.AddModel(DoorModels.Frame(theme));
        var leaves = look.AddChild("Leaves");
        var (left, right) = (Leaf(leaves, theme, -1), Leaf(leaves, theme, 1));
        var angle = 0f;

        // Each swing sets out from wherever the last one has left the leaves.
        AnimatorState SwingTo(string name, float target) => new(name, SwingTime, time =>
        {
            angle = float.Lerp(angle, target, time);
            left.LocalRotation = Rotations.Yaw(angle);
            right.LocalRotation = Rotations.Yaw(180 - angle);
        });

        var animator = leaves.Add(new Animator()
            .AddState(SwingTo(Shut, 0))
            .AddState(SwingTo(Door.OutOpen, SwingAngle))
            .AddState(SwingTo(Door.Open, -SwingAngle))
            .AddTransition(Shut, Door.OutOpen, state => state.GetBool(Door.OutOpen))
            .AddTransition(Shut, Door.Open, state => state.GetBool(Door.Open))
            .AddTransition(null, Shut, state => !state.GetBool(Door.Open) && !state.GetBool(Door.OutOpen)));
        door.Add(new TriggerVolume { Size = new(DoorModels.Width - 0.4f, 1.8f), Notices = Everyone });
        door.Add(new Door { doorAnimator = animator });
        return door;
    }

    static SceneObject Leaf(SceneObject parent, CafeTheme theme, int side)
    {
        var leaf = parent.AddModel(DoorModels.Leaf(theme), new(side * DoorModels.LeafWidth, 0, 0), side > 0 ? 180 : 0);
        leaf.AddModel(DoorModels.Pane, material: Material.Glass);
        return leaf;
    }
}

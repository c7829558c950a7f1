/*
 * Builds an upgrade office, inactive at first, together with the pay plate that opens it. Staff
 * and Player both get the room from Office, then put the opening component on the plate's root and
 * the upgrade component on the office. The opening component holds the link between the two: it
 * gets the upgrade component and an Appearance made for the office.
 */
using Crema.Cafes;
using Crema.Icons;
using Crema.Models;
using Crema.Shapes;

namespace Crema.Prefabs;

/// <summary>An office with the zone that builds it. The zone lies where visitors will stand.</summary>
public static class OfficePrefab
{
    /// <summary>
    /// The mat reacts where the plate that builds the office did, which it covers: whoever stands on that plate when
    /// the office is finished is then inside it, and leaves it by walking away.
    /// </summary>
    const float MatSide = ZonePlate.TriggerSide;

    static readonly Vector3 VisitorPlace = new(0, 0, 0.8f);
    /// <summary>
    /// Raises the mat to 0.02, which is still below the pictures: FloorFace sets its own height of
    /// 0.05 whatever position it is given.
    /// </summary>
    static readonly Vector3 MatLift = new(0, 0.02f, 0);
    static readonly Vector3 ClerkPlace = new(0, 0, -0.95f);
    static readonly Color StaffColor = Color.Hex(0x4C9BE8);
    static readonly Color PlayerColor = Color.Hex(0xF5A03C);

    public static HRUpgradeAreaOpenArea Staff(SceneObject parent, CafeTheme theme, string key)
    {
        // The office is inactive, so the component that opens it has to live on the plate's root,
        // which stays active beside it.
        var office = Office(parent, theme, OfficeModels.Staff(theme, StaffColor), StaffColor, Icon.Worker);
        var plate = new ZonePlate(parent, VisitorPlace).Showing(Icon.Worker);
        return plate.Root.Add(new HRUpgradeAreaOpenArea
        {
            hrUpgradeArea = office.Add(new HRUpgradeArea()),
            UpgradableObjectDataKey = key,
            AppearAnimator = Appearance.For(office),
            thisTransform = plate.Visible,
            slide = plate.Slide,
            priceText = plate.Price,
        });
    }

    public static PlayerUpgradeAreaOpenArea Player(SceneObject parent, CafeTheme theme, string key)
    {
        var office = Office(parent, theme, OfficeModels.Player(theme, PlayerColor), PlayerColor, Icon.Player);
        var plate = new ZonePlate(parent, VisitorPlace).Showing(Icon.Player);
        return plate.Root.Add(new PlayerUpgradeAreaOpenArea
        {
            playerUpgradeArea = office.Add(new PlayerUpgradeArea()),
            UpgradableObjectDataKey = key,
            AppearAnimator = Appearance.For(office),
            thisTransform = plate.Visible,
            slide = plate.Slide,
            priceText = plate.Price,
        });
    }

    static SceneObject Office(SceneObject parent, CafeTheme theme, Mesh furniture, Color color, Sprite icon)
    {
        var office = parent.AddChild("Office", active: false);
        office.Add(new TriggerVolume { Size = new(MatSide), Center = VisitorPlace.XZ() });
        // The obstacle covers z from -1.4 to 0. That takes in the clerk at -0.95 and leaves the
        // visitor's place at 0.8 free to walk on.
        office.AddChild("Furniture", new(0, 0, -0.7f)).Block(new(2.8f, 1.4f));
        var look = office.AddLook();
        look.AddModel(furniture);
        office.AddModel(FixtureModels.Mat(new(MatSide), color), VisitorPlace + MatLift, material: Material.Glow);
        var face = FloorFace.Build(office, VisitorPlace);
        face.AddPicture(icon, new(-0.14f, 0.02f), 0.62f);
        face.AddPicture(Icon.Upgrade, new(0.26f, -0.04f), 0.44f);
        FigurePrefab.Clerk(look, theme, ClerkPlace);
        return office;
    }
}

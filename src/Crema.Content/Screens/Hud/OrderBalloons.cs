using Crema.Cafes;
using Crema.Icons;

namespace Crema.Screens;

/// <summary>The balloons over guests.</summary>
public static class OrderBalloons
{
    /// <summary>
    /// The manager lifts balloons well clear of a guest; these hang from there down to just over the head.
    /// </summary>
    static readonly Vector3 Hang = new(0, -1.15f, 0);

    static readonly Sprite NoSeat = new Drawing()
        .Put(Icon.Chair, 50, 50, 100).Line("M58 58 88 88M88 58 58 88", Swatch.Red, 11).Flat();

    public static OrderBalloonManager Build(SceneObject root, IReadOnlyList<CafeTheme> themes)
    {
        var balloons = root.AddChild("Balloons");
        var (customer, customerText) = Balloon(balloons, "Customer order");
        var (car, carText) = Balloon(balloons, "Car order");
        var (noSeat, noSeatText) = Balloon(balloons, "No seat");
        (noSeatText.SpriteAsset, noSeatText.Text) = (new SpriteAsset(NoSeat), "<sprite=0>");
        return balloons.Add(new OrderBalloonManager
        {
            CustomerOrderTransform = customer,
            CustomerOrderText = customerText,
            CarOrderTransform = car,
            CarOrderText = carText,
            NoSeatTransforms = [noSeat],
            StageSpriteAssets = [.. themes.Select(IconsOf)],
        });
    }

    static (SceneObject Holder, Label Text) Balloon(SceneObject parent, string name)
    {
        var holder = parent.AddChild(name);
        return (holder, holder.AddChild("Anchor", Hang).Balloon("", fontSize: 56));
    }

    /// <summary>An order names its icons by item kind, shifted so that the cafe's own drink is 1.</summary>
    static SpriteAsset IconsOf(CafeTheme theme, int stage)
    {
        var shift = stage == 0 ? 0 : 2 * stage + 1;
        var icons = new Sprite?[(int)ItemType.Total];
        icons[1] = Icon.CupOf(theme.Primary);
        icons[2] = Icon.PackageOf(theme.Primary);
        icons[(int)ItemType.Doughnut - shift] = BoostIcon.Doughnut;
        icons[(int)ItemType.McMorning - shift] = BoostIcon.Muffin;
        return new SpriteAsset(icons);
    }
}

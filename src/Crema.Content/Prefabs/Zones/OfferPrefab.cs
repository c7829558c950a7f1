/*
 * Builds the three kinds of floor offer from one shared Stand, which lays out an inactive root
 * with its mat, gift, twinkle and label. Each public method makes a Stand, has Looks build one
 * model per level under the gift, and hands those parts to the area component that it adds to the
 * stand's root. The level passed in only goes to that component: all three looks are built
 * whatever it is.
 */
using Crema.Icons;
using Crema.Models;
using Crema.Screens;
using Crema.Shapes;

namespace Crema.Prefabs;

/// <summary>The floor offers: a gift that bobs over a mat, under a label. They start hidden.</summary>
public static class OfferPrefab
{
    const int Levels = 3;
    const float FacingCamera = 150;

    /// <summary>The round mat under an offer, which reacts where it is drawn.</summary>
    const float MatRadius = 0.7f;

    static readonly Vector3 PilePlace = new(0, 0, -1.3f);

    /// <summary>
    /// The money pile is built under the parent and not under the stand's root, so hiding the offer
    /// does not hide the pile.
    /// </summary>
    public static MoneyBoostArea Money(SceneObject parent, int level, int billValue)
    {
        var stand = new Stand(parent, Swatch.Green);
        return stand.Root.Add(new MoneyBoostArea
        {
            boostAreaType = BoostAreaType.MoneyBoost,
            boostLevel = level,
            moneyArea = MoneyPilePrefab.Build(parent, PilePlace, billValue),
            boostLevelObject = stand.Looks((look, i) => look.AddModel(Wad(i)).LocalScale = new(1.6f)),
            ADObjectTransform = stand.Gift,
            ParticleObject = stand.Twinkle,
            boostInfoText = stand.Text,
        });
    }

    public static MoveSpeedBoostArea Speed(SceneObject parent, int level)
    {
        var stand = new Stand(parent, Swatch.Blue);
        // Filled by the callback while Looks runs. Initialisers run in written order, so
        // boostLevelObject has to stay above moveSpeedItem for the latter to receive a filled
        // array.
        var skates = new MoveSpeedItem[Levels];
        return stand.Root.Add(new MoveSpeedBoostArea
        {
            boostAreaType = BoostAreaType.PlayerMoveSpeed,
            boostLevel = level,
            boostLevelObject = stand.Looks((look, i) => skates[i] = Skates(look, GearModel.LevelColors[i])),
            moveSpeedItem = new BoostMoveSpeedItems(skates),
            ADObjectTransform = stand.Gift,
            ParticleObject = stand.Twinkle,
            boostInfoText = stand.Text,
        });
    }

    public static BoostArea Capacity(SceneObject parent, int level)
    {
        var stand = new Stand(parent, Swatch.Purple);
        return stand.Root.Add(new BoostArea
        {
            boostAreaType = BoostAreaType.PlayerCapacity,
            boostLevel = level,
            boostLevelObject = stand.Looks((look, i) => Backpack(look, GearModel.LevelColors[i])),
            ADObjectTransform = stand.Gift,
            ParticleObject = stand.Twinkle,
            boostInfoText = stand.Text,
        });
    }

    /// <summary>
    /// Levels 0, 1 and 2 give 3, 5 and 7 bills, each one bill's height above the last. The yaw only
    /// looks random: i = 1, 2, 3 give -2, 21 and -6 degrees, so the cached mesh depends on nothing
    /// but the level in its key.
    /// </summary>
    static Mesh Wad(int level) => Shape.Cached(("wad", level), m => m.Repeat(3 + 2 * level, (wad, i) => wad.At(
        new(0, (i - 3) * ItemModels.BillSize.Y, 0), new(0, i * 23 % 50 - 25, 0), bill => bill.Add(ItemModels.Bill))));

    /// <summary>
    /// The model's offset lies inside the turned and scaled object, so it is turned and scaled too:
    /// -0.2 in height becomes -0.38.
    /// </summary>
    static void Backpack(SceneObject look, Color color) =>
        new SceneObject("Backpack", look) { LocalScale = new(1.9f), LocalRotation = Rotations.Yaw(-130) }
            .AddModel(GearModel.Backpack(color), new(0, -0.2f, 0.35f));

    static MoveSpeedItem Skates(SceneObject look, Color color)
    {
        SceneObject Pair(Mesh skate)
        {
            var pair = new SceneObject("Skates", look) { LocalScale = new(1.9f), LocalPosition = new(0, 0.7f, 0) };
            pair.AddModel(skate, new(-0.15f, 0, 0.06f));
            pair.AddModel(skate, new(0.15f, 0, -0.06f));
            return pair;
        }

        // Both pairs stand in the same place and neither is hidden here. The order is roller
        // skates, then inline skates.
        SceneObject[] kinds = [Pair(GearModel.RollerSkate(color)), Pair(GearModel.InlineSkate(color))];
        return look.Add(new MoveSpeedItem { Skates = kinds });
    }

    /// <summary>The parts that all offers share.</summary>
    sealed class Stand
    {
        public Stand(SceneObject parent, Color color)
        {
            Root = parent.AddChild("Offer", active: false);
            // Clears the turn inherited from the parent, so that the fixed yaw of the gift means
            // the same under every parent.
            Root.Rotation = Quaternion.Identity;
            // With no size of its own, the volume is all rounding: a circle of the mat's radius.
            Root.Add(new TriggerVolume { Size = Vector2.Zero, Rounding = MatRadius });
            Root.AddModel(PlateModels.Mat(color, MatRadius), material: Material.Glow);
            FloorFace.Build(Root).AddPicture(Icon.Video, new(0, -0.04f), 0.66f);
            Gift = Root.AddChild("Gift", yaw: FacingCamera);
            Twinkle = Root.AddChild("Twinkle").Add(new ParticleSystem { Style = EffectStyles.Twinkle }).Object;
            var label = Canvas.InWorld("Label", Root, CanvasSpace.Overlay).Object;
            label.LocalPosition = new Vector3(0, 2.5f, 0);
            Text = label.Text("", TextStyle.Caption.Sized(42), 200);
        }

        public SceneObject Root { get; }

        public SceneObject Gift { get; }

        public SceneObject Twinkle { get; }

        public Label Text { get; }

        /// <summary>
        /// Runs the callback at once, in order of level, so whatever it stores is complete when
        /// this returns.
        /// </summary>
        public BoostLevelObject Looks(Action<SceneObject, int> dress)
        {
            var looks = new SceneObject[Levels];
            for (var level = 0; level < Levels; level++)
                dress(looks[level] = Gift.AddChild("Look"), level);
            return new BoostLevelObject(looks);
        }
    }
}

/*
 * Assembles the player on two levels: the root holds the trigger, the agent and the movement,
 * while the body below it holds the figure, hands, gear and emitters. The figure and its animator
 * come first, because the skates, packs, outfits and footsteps are built on them. The Player
 * component then receives references to these parts, and the root is shown at the end.
 */
using Crema.Cafes;
using Crema.Models;
using Crema.Shapes;

namespace Crema.Prefabs;

/// <summary>The player of one cafe, with both outfits and all the gear.</summary>
public static class PlayerPrefab
{
    const float FacingViewer = 225;

    public static Player Build(SceneObject parent, CafeTheme theme, Vector3 position)
    {
        var root = parent.AddChild("Player", position, FacingViewer, active: false);
        var body = root.AddChild("Body");
        var figure = new Figure(body);
        var animator = new FigureAnimation(figure, stepTime: 0.48f).WithSegway().WithOpening().Animator;
        var skates = Skates(figure, body);
        var feet = root.Add(new TriggerBody());
        // The footprint takes its radius from the trigger body, so a change to the trigger's reach
        // changes the mark on the floor with it.
        root.AddFootprint(feet.Radius);
        var player = root.Add(new Player
        {
            ThisAnimator = animator,
            ThisModel = figure.Model,
            ThisObjectTransform = body,
            ThisAgent = root.Add(new NavAgent()),
            PlayerMove = root.Add(new PlayerMove()),
            ItemParent = body.AddHands(),
            PlainOutfit = figure.Dress(Cast.Traveller),
            Uniform = figure.Dress(Cast.Player(theme)),
            footFX = Footsteps(body, animator),
            SpeedUpParticle = body.AddEmitter(ActorParts.SpeedSparks with { Rate = 4 }, 0.1f, plays: false),
            ClothChangeFX = body.AddEmitter(ActorParts.DressingPuff, 1, plays: false),
            moveSpeedPurchaseObject = Segway(body),
            moveSpeedBoostObject = skates.Object,
            moveSpeedBoostObjectClass = skates,
            capacityPurchaseObject = figure.AddBackpack(GearModel.WingedPack),
            capacityBoostObject = figure.AddBackpack(GearModel.Backpack(GearModel.LevelColors[0])),
        });
        // Must stay after the Player is added: the root is inactive until here, so the player does
        // not appear with parts missing.
        root.Show();
        return player;
    }

    static SceneObject Footsteps(SceneObject body, Animator animator)
    {
        // Starts silent; the WalkingTrail added below plays it while the animator says running or
        // riding the segway, and stops it otherwise.
        var dust = body.AddEmitter(ActorParts.Dust, 0.06f, plays: false);
        dust.Object.Add(new WalkingTrail(animator, dust));
        return dust.Object;
    }

    static SceneObject Segway(SceneObject body)
    {
        var segway = body.AddModel(GearModel.Segway);
        segway.Hide();
        return segway;
    }

    static MoveSpeedItem Skates(Figure figure, SceneObject body)
    {
        // The inactive rack carries the MoveSpeedItem, and its object doubles as the player's
        // moveSpeedBoostObject, so both references lead to the same thing.
        var rack = body.AddChild("Skate kinds", active: false);
        return rack.Add(new MoveSpeedItem
        {
            Skates =
            [
                figure.AddSkates(rack, GearModel.RollerSkate(GearModel.LevelColors[1])),
                figure.AddSkates(rack, GearModel.InlineSkate(GearModel.LevelColors[0])),
            ],
        });
    }
}

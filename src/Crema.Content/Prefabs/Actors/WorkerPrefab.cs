using Crema.Cafes;
using Crema.Models;

namespace Crema.Prefabs;

/// <summary>A worker in the cafe's uniform, hidden until hired.</summary>
public static class WorkerPrefab
{
    /// <summary>Staff stroll, so their steps take longer than the player's.</summary>
    internal const float StepTime = 0.68f;

    /// <summary>Builds the worker with that place in the order of hiring, which decides the face.</summary>
    public static Worker Build(SceneObject parent, CafeTheme theme, Vector3 position, int index)
    {
        var root = parent.AddChild("Worker", position, yaw: 180, active: false);
        var figure = new Figure(root);
        figure.Dress(Cast.Staff(theme, index));
        root.AddBystanderBody();
        var skates = GearModel.LevelColors.Select(color => figure.AddSkates(root, GearModel.RollerSkate(color)));
        var packs = GearModel.LevelColors.Select(color => figure.AddBackpack(GearModel.Backpack(color)));
        return root.Add(new Worker
        {
            ThisAnimator = new FigureAnimation(figure, StepTime).Animator,
            ThisModel = figure.Model,
            ThisAgent = root.Add(new NavAgent()),
            ItemParent = root.AddHands(),
            sleepBalloon = root.AddBalloon(Emotes.Dozing),
            speedParticle = root.AddEmitter(ActorParts.SpeedSparks, 0.1f, plays: false),
            moveSpeedBoostObject = new([.. skates]),
            capacityBoostObject = new([.. packs]),
        });
    }
}

namespace Crema.Core;

// What the characters wear is worked out from the boosts and products in force, so no order of them leaves a stray.
public sealed partial class GameManager
{
    static readonly Vector3 PuffOffset = new(0, 0.5f, 0);

    /// <summary>Shows the gear of the timed boosts on every cafe's player, unless a product's gear replaces it.</summary>
    public void SetBoostObject()
    {
        foreach (var player in StageDatas.Select(stage => stage.Player))
        {
            player.capacityBoostObject?.SetActive(playerCapacity.IsRunning && CapacityDouble <= 1);
            player.moveSpeedBoostObject?.SetActive(playerSpeed.IsRunning && MoveSpeedDouble <= 1);
            player.moveSpeedBoostObjectClass?.SelectItem(skateKind);
        }
    }

    /// <summary>Shows the gear of the doubled capacity and speed on every cafe's player.</summary>
    public void SetPurchaseObject()
    {
        foreach (var player in StageDatas.Select(stage => stage.Player))
        {
            player.capacityPurchaseObject?.SetActive(CapacityDouble > 1);
            player.moveSpeedPurchaseObject?.SetActive(MoveSpeedDouble > 1);
            player.RideASegway(MoveSpeedDouble > 1);
        }
    }

    void DressPlayers()
    {
        SetPurchaseObject();
        SetBoostObject();
        SetPlayerMoveSpeedAnimation();
    }

    void ChangePlayerGear()
    {
        DressPlayers();
        Puff(Player);
    }

    /// <summary>Only the current cafe's workers need it: those of another are dressed as it is entered.</summary>
    void DressWorkers()
    {
        foreach (var worker in CurStageData.Workers)
        {
            ShowOnly(worker.capacityBoostObject, workerCapacity.Level);
            ShowOnly(worker.moveSpeedBoostObject, workerSpeed.Level);
            worker.ActiveSpeedParticle(workerSpeed.IsRunning);
            worker.ThisAgent.Speed = CurStageData.WorkerMoveSpeed;
            worker.ThisModel.LocalPosition = Vector3.UnitY * (workerSpeed.IsRunning ? Player.SkateHeight : 0);
        }

        SetWorkerMoveSpeedAnimation();
    }

    static void ShowOnly(BoostObject looks, int level)
    {
        foreach (var (index, look) in looks.boostObject.Index())
            look.SetActive(index == level);
    }

    static void Puff(Character character)
    {
        if (character.Object.ActiveInHierarchy)
            Pools.PopFromPool(ParticleType.BuildEffect, character.Object.Position + PuffOffset);
    }
}

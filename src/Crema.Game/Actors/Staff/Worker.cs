using Worker_State;

namespace Crema.Actors;

/// <summary>A hired hand who fetches, delivers and cleans.</summary>
public sealed class Worker : Staff<Worker>
{
    static readonly CleaningStates<Worker> Cleaning = new(
        Idle.instance, MoveToTable.instance, CleanTable.instance,
        DeliveryToTrashBox.instance, MoveToTrashBox.instance, DumpTrash.instance);

    public override CleaningStates<Worker> States => Cleaning;

    /// <summary>The stack of a station that the worker has reserved, to take from or to fill.</summary>
    public Stock? TargetStock { get; private set; }

    public required ParticleSystem speedParticle { get; init; }

    public required BoostObject moveSpeedBoostObject { get; init; }

    public required BoostObject capacityBoostObject { get; init; }

    /// <summary>The pace of the walk cycle: a boosted worker glides on skates in long, slow strides.</summary>
    static float StridePace => Game.WorkerMoveSpeedBoostLevel < 0
        ? 1 + 0.025f * Game.WorkerMoveSpeedLevel
        : 0.3f + 0.01f * Game.WorkerMoveSpeedLevel;

    public void Claim(Stock stock)
    {
        ReleaseClaim();
        TargetStock = stock;
        stock.Claimant = this;
    }

    public override void ReleaseClaim()
    {
        base.ReleaseClaim();
        if (TargetStock?.Claimant == this)
        {
            TargetStock.IsStaffBusy = false;
            TargetStock.Claimant = null;
        }

        TargetStock = null;
    }

    /// <summary>Takes on the current speed level and boost.</summary>
    public void RefreshSpeed()
    {
        ThisAgent.Speed = Stage.WorkerMoveSpeed;
        ThisAnimator.SetFloat(AnimatorKeys.MoveSpeed, StridePace);
        ActiveSpeedParticle(Game.WorkerMoveSpeedBoost != 1);
    }

    public void ActiveSpeedParticle(bool isActive)
    {
        if (!isActive)
            speedParticle.Stop();
        else if (!speedParticle.IsPlaying)
            speedParticle.Play();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshSpeed();
    }
}

/*
 * Keeps the levels of the player and the workers, and turns the two speed levels into the
 * MoveSpeed value of their animators. Setting a speed level applies it at once. The playerSpeed
 * and workerSpeed boosts also alter the result, and the public Set methods apply it again.
 */
namespace Crema.Core;

public sealed partial class GameManager
{
    // Legs move a little faster with every level, and only glide on skates.
    const float StrideGainPerLevel = 0.025f;
    const float GlidePace = 0.3f;
    const float GlideGainPerLevel = 0.01f;

    int playerMoveSpeedLevel;
    int workerMoveSpeedLevel;

    public int PlayerMaxCountLevel { get; set; }

    public int PlayerPriceUpLevel { get; set; }

    public int PlayerMoveSpeedLevel
    {
        get => playerMoveSpeedLevel;
        set
        {
            // Stored before the animators are set, because PaceOf reads this field.
            playerMoveSpeedLevel = value;
            SetPlayerMoveSpeedAnimation();
            Player.PlaySpeedUp(value > 0);
        }
    }

    /// <summary>The workers hired in the current cafe.</summary>
    public int WorkerCount { get; set; }

    public int WorkerMaxCountLevel { get; set; }

    public int WorkerMoveSpeedLevel
    {
        get => workerMoveSpeedLevel;
        set
        {
            workerMoveSpeedLevel = value;
            SetWorkerMoveSpeedAnimation();
        }
    }

    public void SetPlayerMoveSpeedAnimation()
    {
        // Covers the player of every cafe, whereas the worker version covers the current cafe
        // only.
        foreach (var stage in StageDatas)
            stage.Player.ThisAnimator.SetFloat(AnimatorKeys.MoveSpeed, PaceOf(stage.Player));
    }

    public void SetWorkerMoveSpeedAnimation()
    {
        var pace = workerSpeed.IsRunning ? Glide(workerMoveSpeedLevel) : Stride(workerMoveSpeedLevel);
        foreach (var worker in CurStageData.Workers)
            worker.ThisAnimator.SetFloat(AnimatorKeys.MoveSpeed, pace);
    }

    float PaceOf(Player player)
    {
        if (!playerSpeed.IsRunning)
            return Stride(playerMoveSpeedLevel);
        // Without an active boost object the boost lengthens the stride instead: level 2 with
        // boost level 0 gives Stride(3), which is 1.075.
        return player.moveSpeedBoostObject is { ActiveSelf: true }
            ? Glide(playerMoveSpeedLevel)
            : Stride(playerMoveSpeedLevel + playerSpeed.Level + 1);
    }

    static float Stride(int level) => 1 + StrideGainPerLevel * level;

    /// <summary>
    /// Far below a stride: level 2 gives 0.32 here and 1.05 there.
    /// </summary>
    static float Glide(int level) => GlidePace + GlideGainPerLevel * level;
}

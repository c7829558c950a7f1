namespace Crema.Core;

/// <summary>The base of gameplay components: short names for the managers that nearly all of them talk to.</summary>
public abstract class GameComponent : Component
{
    protected static GameManager Game => Singletons.gameManager;

    /// <summary>The cafe being played.</summary>
    protected static Stage Stage => Game.CurStageData;

    protected static Player Player => Stage.Player;

    protected static ObjectPoolManager Pools => Singletons.objectPoolManager;

    protected static SoundManager Sound => Singletons.soundManager;

    protected static UIManager UI => Singletons.uiManager;

    protected static GuideManager Guide => Singletons.guideManager;
}

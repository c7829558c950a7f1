/*
 * Gives short names to the managers and keeps no state itself: each property forwards to
 * Singleton<T>.Instance. A read returns the held manager, or searches the current scene when none
 * is held or the held one is destroyed, and throws if that finds nothing. A write replaces the
 * held manager without a check. Manager is a singleton too but has no entry here, so it is reached
 * through its own Instance.
 */
namespace Crema.Core;

/// <summary>The scene's managers. Each stores itself here when it is created; until then a read finds it.</summary>
public static class Singletons
{
    public static AppInfomation appInfomation
    {
        // Throws InvalidOperationException when the scene has no active manager; code that can do
        // without one should call Singleton<T>.Find, which returns null instead.
        get => Singleton<AppInfomation>.Instance;
        // AppInfomation assigns itself here in OnCreate, which spares later reads the search. If
        // two are created, the later one wins.
        set => Singleton<AppInfomation>.Instance = value;
    }

    public static Joystick Joystick
    {
        get => Singleton<Joystick>.Instance;
        set => Singleton<Joystick>.Instance = value;
    }

    /// <summary>
    /// TouchManager updates ahead of the default order, so its touches are fresh for components
    /// that run after it.
    /// </summary>
    public static TouchManager touchManager
    {
        get => Singleton<TouchManager>.Instance;
        set => Singleton<TouchManager>.Instance = value;
    }

    public static GameManager gameManager
    {
        get => Singleton<GameManager>.Instance;
        set => Singleton<GameManager>.Instance = value;
    }

    public static UIManager uiManager
    {
        get => Singleton<UIManager>.Instance;
        set => Singleton<UIManager>.Instance = value;
    }

    public static ObjectPoolManager objectPoolManager
    {
        get => Singleton<ObjectPoolManager>.Instance;
        set => Singleton<ObjectPoolManager>.Instance = value;
    }

    public static FollowCamera followCamera
    {
        get => Singleton<FollowCamera>.Instance;
        set => Singleton<FollowCamera>.Instance = value;
    }

    public static GuideManager guideManager
    {
        get => Singleton<GuideManager>.Instance;
        set => Singleton<GuideManager>.Instance = value;
    }

    /// <summary>
    /// The play methods check the player's sound option themselves, so callers need not.
    /// </summary>
    public static SoundManager soundManager
    {
        get => Singleton<SoundManager>.Instance;
        set => Singleton<SoundManager>.Instance = value;
    }

    public static AnalyticsManager analyticsManager
    {
        get => Singleton<AnalyticsManager>.Instance;
        set => Singleton<AnalyticsManager>.Instance = value;
    }

    public static DriveCarSpawner driveCarSpawner
    {
        get => Singleton<DriveCarSpawner>.Instance;
        set => Singleton<DriveCarSpawner>.Instance = value;
    }

    public static CustomerSpawner customerSpawner
    {
        get => Singleton<CustomerSpawner>.Instance;
        set => Singleton<CustomerSpawner>.Instance = value;
    }

    public static StringManager stringManager
    {
        get => Singleton<StringManager>.Instance;
        set => Singleton<StringManager>.Instance = value;
    }

    public static OrderBalloonManager orderBalloonManager
    {
        get => Singleton<OrderBalloonManager>.Instance;
        set => Singleton<OrderBalloonManager>.Instance = value;
    }

    public static TransitionManager transitionManager
    {
        get => Singleton<TransitionManager>.Instance;
        set => Singleton<TransitionManager>.Instance = value;
    }
}

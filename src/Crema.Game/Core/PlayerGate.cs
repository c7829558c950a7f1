namespace Crema.Core;

/// <summary>Decides whether a station or zone may react to whoever has walked into it.</summary>
public static class PlayerGate
{
    /// <summary>The camera is with the player and no switch of cafes is pending.</summary>
    public static bool IsOpen => !Singletons.followCamera.IsAway && !Singletons.gameManager.StageChangeWait;

    public static bool IsPlayer(SceneObject other) => other.Name.Contains("Player", StringComparison.Ordinal);

    public static bool Admits(SceneObject other) => IsPlayer(other) && !Singletons.gameManager.isLoading && IsOpen;
}

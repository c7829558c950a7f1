namespace Crema.Core;

/// <summary>Decides whether a station or zone may react to whoever has walked into it.</summary>
public static class PlayerGate
{
    /// <summary>The camera is with the player and no switch of cafes is pending.</summary>
    public static bool IsOpen => !Singletons.followCamera.IsAway && !Singletons.gameManager.StageChangeWait;

    public static bool IsPlayer(SceneObject other) => other.Name.Contains("Player", StringComparison.Ordinal);

    public static bool Admits(SceneObject other) => Notices(other) && IsOpen;

    /// <summary>Whether the player has come, whether or not the gate is open to let them be served now.</summary>
    public static bool Notices(SceneObject other) => IsPlayer(other) && !Singletons.gameManager.isLoading;

    /// <summary>Waits while the camera is away or a switch of cafes is pending.</summary>
    public static IEnumerator WaitUntilOpen()
    {
        while (!IsOpen)
            yield return null;
    }
}

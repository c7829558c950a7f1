using Oriel.Extend;

namespace Oriel;

/// <summary>The channel's own exit dialog and its page of other games.</summary>
public sealed class PayManager() : MonoSingleton<PayManager, PayBase>(new PayAndroid())
{
    /// <summary>Whether the channel asks before the game is left, in place of the game's own exit panel.</summary>
    public bool IsSupportExit() => mInterface.IsSupportExit();

    public void OpenExitGame() => mInterface.OpenExitGame();

    public void OpenMoreGame() => mInterface.OpenMoreGame();
}

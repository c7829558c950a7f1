namespace Oriel;

/// <summary>The channel's method names for the exit dialog and other games.</summary>
public sealed class PayAndroid : PayBase
{
    public override bool IsSupportExit() => Bridge.CallFun<bool>("isSupportExit");

    public override void OpenExitGame() => Bridge.CallFun("openExitGame");

    public override void OpenMoreGame() => Bridge.CallFun("openMoreGame");
}

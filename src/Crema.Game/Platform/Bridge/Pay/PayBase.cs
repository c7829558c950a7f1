namespace Oriel;

/// <summary>What a platform may offer for the exit dialog and other games; by default, nothing.</summary>
public abstract class PayBase : BackEnd
{
    public virtual bool IsSupportExit() => false;
    public virtual void OpenExitGame() { }
    public virtual void OpenMoreGame() { }
}

namespace Oriel;

/// <summary>The platform's side of one manager.</summary>
public abstract class BackEnd
{
    protected static AndroidBridge Bridge => AndroidBridge.Instance;

    public virtual void init() { }
}

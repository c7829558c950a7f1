namespace Oriel;

/// <summary>What a platform may offer for advertisements; by default, nothing.</summary>
public abstract class ADBase : BackEnd
{
    public virtual bool IsAdReady(string adName) => false;
    public virtual void OpenAd(string adName) { }
    public virtual void OpenYsAd(string adName, int width, int height, int x, int y) { }
    public virtual void CloseAd(string adName) { }
}

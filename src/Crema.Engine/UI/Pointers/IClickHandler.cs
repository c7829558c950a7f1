namespace Crema.UI;

public interface IClickHandler : IPointerHandler
{
    /// <summary>The pointer was pressed and released over this object.</summary>
    void Click();
}

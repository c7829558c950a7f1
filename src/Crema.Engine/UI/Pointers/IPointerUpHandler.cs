namespace Crema.UI;

public interface IPointerUpHandler : IPointerHandler
{
    /// <summary>The press has ended, wherever the pointer is by now, or a drag further up has taken it over.</summary>
    void OnPointerUp(PointerEvent pointer);
}

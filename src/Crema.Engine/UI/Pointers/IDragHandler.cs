/*
 * Hears each move of a drag, then optionally its end.
 */
namespace Crema.UI;

public interface IDragHandler : IPointerHandler
{
    void OnDrag(PointerEvent pointer);

    void OnEndDrag()
    {
    }
}

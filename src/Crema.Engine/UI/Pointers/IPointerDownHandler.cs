/*
 * Hears a press at once, before any drag or click.
 */
namespace Crema.UI;

public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

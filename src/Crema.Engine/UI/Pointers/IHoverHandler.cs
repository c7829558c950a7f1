/*
 * Hears true when the pointer arrives, false when it leaves.
 */
namespace Crema.UI;

public interface IHoverHandler : IPointerHandler
{
    void OnHover(bool isOver);
}

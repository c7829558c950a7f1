namespace Crema.UI;

public interface IWheelHandler : IPointerHandler
{
    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    void OnWheel(float notches);
}

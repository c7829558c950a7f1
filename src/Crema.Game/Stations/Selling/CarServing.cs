/*
 * Serves cars through the steps that a Seller calls. Each package goes back to its pool as it
 * lands, and once the last has landed the order closes with the horn; SendOff follows a moment
 * later.
 */
namespace Crema.Stations;

/// <summary>A car swallows its packages, sounds its horn and drives off.</summary>
public sealed class CarServing : IServing<Car>
{
    public static CarServing Instance { get; } = new();

    public bool IsOrderShown => Singletons.orderBalloonManager.IsActiveCarOrderBalloon();

    /// <summary>
    /// Packages do not stack on a car, so the height in the air is ignored.
    /// </summary>
    public Vector3 LandingPoint(Car guest, float heightInAir) => guest.Object.Position + Vector3.UnitY;

    public void Receive(Car guest, Item item) => item.ReturnToPool();

    public void ShowOrder(ReadOnlySpan<char> text) => Singletons.orderBalloonManager.SetCarOrderText(text);

    public void CloseOrder()
    {
        Singletons.soundManager.PlayFX(SoundId.CarHorns);
        Singletons.orderBalloonManager.InActiveCarOrder();
    }

    public void SendOff(Car guest) => guest.movement.outPathStart = true;
}

namespace Crema.Stations;

/// <summary>What differs between serving a customer and serving a car.</summary>
public interface IServing<in TGuest>
{
    bool IsOrderShown { get; }

    /// <param name="heightInAir">The height of the items still on their way to the guest.</param>
    Vector3 LandingPoint(TGuest guest, float heightInAir);

    void Receive(TGuest guest, Item item);

    void ShowOrder(ReadOnlySpan<char> text);

    void CloseOrder();

    void SendOff(TGuest guest);
}

namespace Crema.Stations;

/// <summary>What differs between serving a customer and serving a car.</summary>
public interface IServing<in TGuest>
{
    bool IsOrderShown { get; }

    Vector3 LandingPoint(TGuest guest);

    void Receive(TGuest guest, Item item);

    void ShowOrder(string text);

    void CloseOrder();

    void SendOff(TGuest guest);
}

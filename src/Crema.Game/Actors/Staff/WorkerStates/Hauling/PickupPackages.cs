namespace Worker_State;

/// <summary>Takes packages from a package table.</summary>
public sealed class PickupPackages() : PickupState(DeliveryPackages.instance)
{
    public static PickupPackages instance { get; } = new();
}

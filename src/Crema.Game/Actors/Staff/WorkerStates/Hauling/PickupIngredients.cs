namespace Worker_State;

/// <summary>Takes drinks or food from a machine.</summary>
public sealed class PickupIngredients() : PickupState(DeliveryCoffee.instance)
{
    public static PickupIngredients instance { get; } = new();
}

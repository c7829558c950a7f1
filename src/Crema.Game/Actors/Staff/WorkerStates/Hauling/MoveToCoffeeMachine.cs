namespace Worker_State;

/// <summary>Walks to a machine to fetch what it has made.</summary>
public sealed class MoveToCoffeeMachine() : MoveToSourceState(PickupIngredients.instance)
{
    public static MoveToCoffeeMachine instance { get; } = new();
}

/*
 * Ties a coffee machine to the shared slot code and marks the machine when it is first built.
 */
namespace Crema.Stations;

/// <summary>The slot of a coffee machine.</summary>
public sealed class CoffeeMachineNode : Node
{
    public required CoffeeMachine coffeeMachine { get; init; }

    public CoffeeMachineData coffeeMachineData => coffeeMachine.Data;

    public override IStation Station => coffeeMachine;

    public override void Build()
    {
        // Set before the base shows the machine; SetGrade never sets it.
        coffeeMachine.firstCreate = true;
        base.Build();
    }
}

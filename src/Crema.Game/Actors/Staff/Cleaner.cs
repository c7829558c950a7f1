using Cleaner_State;

namespace Crema.Actors;

/// <summary>Comes with the cafe, and does nothing but clear tables.</summary>
public sealed class Cleaner : Staff<Cleaner>
{
    static readonly CleaningStates<Cleaner> Cleaning = new(
        Idle.instance, MoveToTable.instance, CleanTable.instance,
        DeliveryToTrashBox.instance, MoveToTrashBox.instance, DumpTrash.instance);

    public override CleaningStates<Cleaner> States => Cleaning;
}

namespace Crema.Actors;

/// <summary>One kind of staff's own objects for the states that workers and cleaners have in common.</summary>
public sealed record CleaningStates<T>(
    State<T> Idle,
    State<T> MoveToTable,
    State<T> CleanTable,
    State<T> DeliveryToTrashBox,
    State<T> MoveToTrashBox,
    State<T> DumpTrash);

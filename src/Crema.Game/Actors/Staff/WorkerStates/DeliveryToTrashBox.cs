/*
 * Gives workers one shared state object for choosing a trash box.
 */
namespace Worker_State;

/// <inheritdoc/>
public sealed class DeliveryToTrashBox : DeliveryToTrashBoxState<Worker>
{
    public static DeliveryToTrashBox instance { get; } = new();
}

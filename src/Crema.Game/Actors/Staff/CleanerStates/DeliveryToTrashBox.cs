/*
 * Gives cleaners one shared state object for choosing a trash box.
 */
namespace Cleaner_State;

/// <inheritdoc/>
public sealed class DeliveryToTrashBox : DeliveryToTrashBoxState<Cleaner>
{
    public static DeliveryToTrashBox instance { get; } = new();
}

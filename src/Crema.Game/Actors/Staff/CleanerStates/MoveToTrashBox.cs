/*
 * Gives cleaners one shared state object for walking to trash boxes.
 */
namespace Cleaner_State;

/// <inheritdoc/>
public sealed class MoveToTrashBox : MoveToTrashBoxState<Cleaner>
{
    public static MoveToTrashBox instance { get; } = new();
}

/*
 * Closes the generic MoveToTrashBoxState over Worker and supplies a shared instance.
 */
namespace Worker_State;

/// <inheritdoc/>
public sealed class MoveToTrashBox : MoveToTrashBoxState<Worker>
{
    public static MoveToTrashBox instance { get; } = new();
}

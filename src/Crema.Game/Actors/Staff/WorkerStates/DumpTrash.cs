/*
 * Gives workers one shared state object for emptying their stack.
 */
namespace Worker_State;

/// <inheritdoc/>
public sealed class DumpTrash : DumpTrashState<Worker>
{
    public static DumpTrash instance { get; } = new();
}

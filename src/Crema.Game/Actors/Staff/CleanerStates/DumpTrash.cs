/*
 * Gives cleaners one shared state object for emptying their stack.
 */
namespace Cleaner_State;

/// <inheritdoc/>
public sealed class DumpTrash : DumpTrashState<Cleaner>
{
    public static DumpTrash instance { get; } = new();
}

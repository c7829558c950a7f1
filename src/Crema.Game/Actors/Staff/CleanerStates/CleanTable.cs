/*
 * Gives cleaners one shared state object for clearing a table.
 */
namespace Cleaner_State;

/// <inheritdoc/>
public sealed class CleanTable : CleanTableState<Cleaner>
{
    public static CleanTable instance { get; } = new();
}

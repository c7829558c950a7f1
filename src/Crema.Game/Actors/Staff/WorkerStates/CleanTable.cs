/*
 * Gives workers one shared state object for clearing a table.
 */
namespace Worker_State;

/// <inheritdoc/>
public sealed class CleanTable : CleanTableState<Worker>
{
    public static CleanTable instance { get; } = new();
}

/*
 * Gives cleaners one shared state object for walking to tables.
 */
namespace Cleaner_State;

/// <inheritdoc/>
public sealed class MoveToTable : MoveToTableState<Cleaner>
{
    public static MoveToTable instance { get; } = new();
}

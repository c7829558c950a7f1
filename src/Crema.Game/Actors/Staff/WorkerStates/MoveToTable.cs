/*
 * Closes the generic MoveToTableState over Worker and supplies a shared instance.
 */
namespace Worker_State;

/// <inheritdoc/>
public sealed class MoveToTable : MoveToTableState<Worker>
{
    public static MoveToTable instance { get; } = new();
}

/*
 * Adds to a pack's close button the two choices that StoreScreen binds.
 */
namespace Crema.UI;

public sealed class SkipTicketView : PackView
{
    public required Button UseButton { get; init; }
    public required Button DeclineButton { get; init; }
}

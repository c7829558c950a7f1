/*
 * Serves walk-in customers through the steps that a Seller calls. Landed items join the stack in
 * the customer's hands, and after payment SendOff switches its navigation on and has it check for
 * a chair.
 */
namespace Crema.Stations;

/// <summary>A customer stacks its order up in its hands and carries it to a table.</summary>
public sealed class CustomerServing : IServing<Customer>
{
    public static CustomerServing Instance { get; } = new();

    public bool IsOrderShown => Singletons.orderBalloonManager.IsActiveCustomerOrderBalloon();

    /// <summary>
    /// Aims at the top of the stack as it will be: with 2 units held and 0.5 in the air, the next
    /// item lands 2.5 up.
    /// </summary>
    public Vector3 LandingPoint(Customer guest, float heightInAir) =>
        guest.ItemParent.Position + Vector3.UnitY * (guest.GetItems.Height() + heightInAir);

    public void Receive(Customer guest, Item item)
    {
        item.AttachTo(guest.ItemParent);
        guest.GetItems.Add(item);
        guest.ItemReposition();
        guest.ThisAnimator.SetFloat(AnimatorKeys.Carry, 1);
    }

    public void ShowOrder(ReadOnlySpan<char> text) => Singletons.orderBalloonManager.SetCustomerOrderText(text);

    public void CloseOrder() => Singletons.orderBalloonManager.InActiveCustomerOrder();

    public void SendOff(Customer guest)
    {
        guest.navAgent.Enabled = true;
        guest.movement.ChairCheck();
    }
}

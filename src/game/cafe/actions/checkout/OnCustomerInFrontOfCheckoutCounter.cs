/*
 * Speaks first, so that the pay bubble opens only after the bubble of the spoken line has closed.
 */
namespace Tessavolant.Cafe;

/// <summary>Orders a take-away.</summary>
public sealed class OnCustomerInFrontOfCheckoutCounter(CustomerAI customer) : AIActionBase<CustomerAI>(customer)
{
    public override void Execution() => Run(Talk.Gossip(ai, "take_out"), new CustomerWaitForCheckout(ai));
}

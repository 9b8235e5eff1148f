/*
 * Runs one of three sub-steps: an angry exit without any counter, a disappointed one when each
 * line is full, or else the walk to a counter.
 */
namespace Tessavolant.Cafe;

/// <summary>Joins at random one of the lines that have room.</summary>
public sealed class CustomerCheckoutCounterSituation(CustomerAI customer) : AIActionBase<CustomerAI>(customer)
{
    public override void Execution()
    {
        var withRoom = House.checkoutCountersState.Values.Where(counter => !counter.WaitingCustomersIsFull).ToList();
        // Tested first, because withRoom is empty in this case too.
        if (House.checkoutCountersState.Count == 0)
            Run(new CustomerAngryThenMoveLeaveHosue(ai));
        else if (withRoom.Count == 0)
            Run(new CustomerDisappointmentThenMoveLeaveHosue(ai));
        else
            Run(new CustomerWalkToCheckoutCounter(ai, Rng.Pick(withRoom)));
    }
}

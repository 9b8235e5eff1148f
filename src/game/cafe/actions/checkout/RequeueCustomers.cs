/*
 * Takes the customer off the counter's list and sends those still on it to their present places,
 * then hands control on, with or without a counter.
 */
namespace Tessavolant.Cafe;

/// <summary>Steps out of the line, which moves up.</summary>
public sealed class RequeueCustomers(CustomerAI customer) : AIActionBase<CustomerAI>(customer)
{
    public override void Execution()
    {
        if (House.GetTargetCheckoutCounterStateByAI(ai) is { } counter)
        {
            // Has to come before the loop, as StepsToPlace reads each place from this list: once A
            // has left A, B, C, B finds itself at place 0 and goes on to order.
            counter.waitingCustomers.Remove(ai);
            foreach (var waiting in counter.waitingCustomers)
            {
                waiting.Enqueue(CustomerWalkToCheckoutCounter.StepsToPlace(waiting, counter));
                waiting.NextAIActions();
            }
        }
        NextAIActions();
    }
}

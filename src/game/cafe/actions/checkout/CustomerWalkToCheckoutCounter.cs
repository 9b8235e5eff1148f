namespace Tessavolant.Cafe;

/// <summary>Takes the last place of a counter's line.</summary>
public sealed class CustomerWalkToCheckoutCounter(CustomerAI customer, CheckoutCounterState counter)
    : AIActionBase<CustomerAI>(customer)
{
    /// <summary>The way to a customer's place in the line. Whoever is first goes on to order.</summary>
    public static AIActionBase[] StepsToPlace(CustomerAI customer, CheckoutCounterState counter)
    {
        var place = counter.waitingCustomers.IndexOf(customer);
        AIActionBase[] steps =
        [
            new Walk(customer, counter.customerCanStandFloorIndexs[place]),
            new CalculateDirection(customer, counter.index),
        ];
        return place == 0 ? [.. steps, new OnCustomerInFrontOfCheckoutCounter(customer)] : steps;
    }

    public override void Execution()
    {
        counter.waitingCustomers.Add(ai);
        Run(StepsToPlace(ai, counter));
    }
}

/*
 * Marks the chair as taken, then runs the walk and the sitting down as sub-steps.
 */
namespace Tessavolant.Cafe;

/// <summary>Claims a chair and walks onto it.</summary>
public sealed class CustomerWalkToChair(CustomerAI customer, ChairState chair) : AIActionBase<CustomerAI>(customer)
{
    public override void Execution()
    {
        // Set before the walk, so that the claim already stands while the customer is on the way.
        chair.sittingCustomer = ai;
        Run(
            new Walk(ai, chair.index, skipCheckIfTargetFloorIndexIsobstacle: true),
            new OnCustomerWalkToChair(ai, chair.index)
        );
    }
}

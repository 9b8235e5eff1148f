/*
 * Draws one of the enum's values and runs the sub-step that seeks a chair or a counter.
 */
namespace Tessavolant.Cafe;

/// <summary>Decides between eating in and taking away, with even odds.</summary>
public sealed class CustomerRandomDisplayStandOrCheckoutCounter(CustomerAI customer)
    : AIActionBase<CustomerAI>(customer)
{
    /// <summary>
    /// The draw takes in each member, so a third one would also lead to the counter and cut eating
    /// in to one in three.
    /// </summary>
    enum RandomType
    {
        DisplayStand,
        CheckoutCounter,
    }

    public override void Execution() =>
        Run(
            Rng.Pick(Enum.GetValues<RandomType>()) == RandomType.DisplayStand
                ? new CustomerDisplayStandSituation(ai)
                : new CustomerCheckoutCounterSituation(ai)
        );
}

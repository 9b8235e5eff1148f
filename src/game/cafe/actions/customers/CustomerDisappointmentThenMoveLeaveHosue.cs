/*
 * Changes the face before the sub-steps start, so that the customer already looks sad while the
 * line is being spoken.
 */
namespace Tessavolant.Cafe;

/// <summary>Finds the café full, and leaves sadly.</summary>
public sealed class CustomerDisappointmentThenMoveLeaveHosue(CustomerAI customer) : AIActionBase<CustomerAI>(customer)
{
    public override void Execution()
    {
        ai.ChangeExpression(ExpressionType.Depress);
        Run(Talk.Gossip(ai, "walk_leave_04"), new CustomerMoveLeaveHosue(ai));
    }
}

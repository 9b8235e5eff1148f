namespace Tessavolant.Cafe;

/// <summary>Complains and leaves, giving up the place in a line if there is one to give up.</summary>
public sealed class CustomerAngryThenMoveLeaveHosue(CustomerAI customer, bool requeueCustomers = false)
    : AIActionBase<CustomerAI>(customer)
{
    public override void Execution()
    {
        ai.ChangeExpression(ExpressionType.Angry);
        AIActionBase[] leaveLine = requeueCustomers ? [new RequeueCustomers(ai)] : [];
        Run([Talk.Gossip(ai, "walk_leave_02"), .. leaveLine, new CustomerMoveLeaveHosue(ai)]);
    }
}

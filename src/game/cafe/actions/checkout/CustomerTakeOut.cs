namespace Tessavolant.Cafe;

/// <summary>The end of the heroine's service: she is free again, and the customer leaves with a bag.</summary>
public sealed class CustomerTakeOut(MainActressAI heroine, CustomerAI customerAI) : AIActionBase<MainActressAI>(heroine)
{
    public override void Execution()
    {
        customerAI.ChangeExpression(ExpressionType.Happy);
        Run(
            new AIAction(ai, ai.NextAIActions),
            new RequeueCustomers(customerAI),
            new CustomerMoveLeaveHosue(customerAI, SDWalkType.TakeOut)
        );
    }
}

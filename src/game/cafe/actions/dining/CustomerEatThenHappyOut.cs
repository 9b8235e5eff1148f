namespace Tessavolant.Cafe;

/// <summary>The end of a lead's service: he waits while the customer eats, and then both go their ways.</summary>
public sealed class CustomerEatThenHappyOut(ManMainCharacterAI lead, CustomerAI customerAI, SDWalkType sDWalkType)
    : AIActionBase<ManMainCharacterAI>(lead)
{
    public override void Execution()
    {
        customerAI.ChangeExpression(ExpressionType.Happy);
        Run(
            new EatFoodOrDrink(customerAI, sDWalkType),
            new AIAction(ai, ai.NextAIActions),
            new AIAction(customerAI, FreeChair),
            new CustomerMoveLeaveHosue(customerAI)
        );
    }

    void FreeChair() =>
        House.chairsState.Values.FirstOrDefault(chair => chair.sittingCustomer == customerAI)?.sittingCustomer = null;
}

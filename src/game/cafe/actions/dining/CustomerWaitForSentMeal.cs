namespace Tessavolant.Cafe;

/// <summary>Shows the eat bubble. A tap on it calls a lead, provided that there is food on sale.</summary>
public sealed class CustomerWaitForSentMeal(CustomerAI customer) : AIActionBase<CustomerAI>(customer)
{
    public override void Execution() => ai.OpenHint(HintType.HintEat, Answered, GiveUp, CustomerAI.PatienceSeconds);

    void Answered()
    {
        if (House.HasSellingFood())
            Run(new ManMainCharacterWalkNearChair(ai, ai.pathFindingStartIndex));
        else
            GiveUp();
    }

    void GiveUp() => Run(new CustomerTalkThenAngryLeave(ai));
}

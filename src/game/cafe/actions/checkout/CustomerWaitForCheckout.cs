namespace Tessavolant.Cafe;

/// <summary>Shows the pay bubble. A tap on it calls the heroine, provided that she can get behind the counter.</summary>
public sealed class CustomerWaitForCheckout(CustomerAI customer) : AIActionBase<CustomerAI>(customer)
{
    public override void Execution() => ai.OpenHint(HintType.HintPay, Answered, GiveUp, CustomerAI.PatienceSeconds);

    void Answered()
    {
        if (House.GetTargetCheckoutCounterStateByAI(ai) is not { mainActressCanStandFloorIndex: >= 0 } counter)
        {
            GiveUp();
            return;
        }
        House.CloseMovedPin();
        House.GetMainActressAI()?.EnqueueCheckoutCounterStates(counter);
    }

    void GiveUp() => Run(new CustomerAngryThenMoveLeaveHosue(ai, requeueCustomers: true));
}

namespace Tessavolant.Cafe;

/// <summary>Sighs over a meal that is not coming, and leaves in a huff.</summary>
public sealed class CustomerTalkThenAngryLeave(CustomerAI customer) : AIActionBase<CustomerAI>(customer)
{
    public override void Execution() => Run(Talk.Gossip(ai, "walk_leave_03"), new CustomerAngryThenMoveLeaveHosue(ai));
}

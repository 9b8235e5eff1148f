namespace Tessavolant.Cafe;

/// <summary>Thinks aloud after the look around.</summary>
public sealed class CustomerTalkAfterRandomWalk(CustomerAI customer) : AIActionBase<CustomerAI>(customer)
{
    public override void Execution() => Run(Talk.Gossip(ai, "gossip_walk"));
}

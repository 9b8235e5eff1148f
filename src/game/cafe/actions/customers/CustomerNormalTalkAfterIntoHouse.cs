/*
 * Starts the wave and then talks with setAnimationToIdle off, so that the talk does not ask for
 * the idle animation over it.
 */
namespace Tessavolant.Cafe;

/// <summary>Waves and says hello.</summary>
public sealed class CustomerNormalTalkAfterIntoHouse(CustomerAI customer) : AIActionBase<CustomerAI>(customer)
{
    public override void Execution()
    {
        ai.characterSpine.SetNormalHelloAnimation();
        Run(Talk.Gossip(ai, "gossip_hello", setAnimationToIdle: false));
    }
}

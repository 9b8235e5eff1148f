/*
 * Starts the hop and lets the chain go on after delaySeconds, or at once if that is 0.
 */
namespace Tessavolant.Cafe;

/// <summary>Hops onto the chair.</summary>
public sealed class SitOnChair(CustomerAI customer, float delaySeconds) : AIActionBase<CustomerAI>(customer)
{
    public override void Execution() => Run(new AIAction(ai, ai.characterSpine.SetSitOnChairAnimation, delaySeconds));
}

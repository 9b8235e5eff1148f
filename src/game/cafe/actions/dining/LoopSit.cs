/*
 * Starts the looping animation and goes straight on, since the action is given no delay.
 */
namespace Tessavolant.Cafe;

/// <summary>Stays seated from now on.</summary>
public sealed class LoopSit(CustomerAI customer) : AIActionBase<CustomerAI>(customer)
{
    public override void Execution() => Run(new AIAction(ai, () => ai.characterSpine.SetSitAnimation(loop: true)));
}

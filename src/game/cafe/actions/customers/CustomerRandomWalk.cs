/*
 * Draws the number of walks once, when the step is constructed, and leaves the walking itself to
 * RandomWalk.
 */
namespace Tessavolant.Cafe;

/// <summary>Has a look around.</summary>
public sealed class CustomerRandomWalk(CustomerAI customer) : AIActionBase<CustomerAI>(customer)
{
    readonly int maxRandomWalkTimes = Rng.Range(
        1,
        DataHelper.GetSetting(GameSettingTableKey.SDCustomerRandomWalkMaxTimes)[0] + 1
    );

    public override void Execution() => Run(new RandomWalk(ai, maxRandomWalkTimes));
}

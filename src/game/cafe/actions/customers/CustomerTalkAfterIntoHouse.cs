namespace Tessavolant.Cafe;

/// <summary>Says hello or remarks on the furnishing, with even odds.</summary>
public sealed class CustomerTalkAfterIntoHouse(CustomerAI customer) : AIActionBase<CustomerAI>(customer)
{
    enum RandomTalkType
    {
        Normal,
        Stylish,
    }

    public override void Execution() =>
        Run(
            Rng.Pick(Enum.GetValues<RandomTalkType>()) == RandomTalkType.Normal
                ? new CustomerNormalTalkAfterIntoHouse(ai)
                : new CustomerStylishTalkAfterIntoHouse(ai)
        );
}

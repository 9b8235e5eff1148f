namespace Tessavolant.Cafe;

/// <summary>Takes a free chair at random, if the café has a display stand at all.</summary>
public sealed class CustomerDisplayStandSituation(CustomerAI customer) : AIActionBase<CustomerAI>(customer)
{
    public override void Execution()
    {
        var freeChairs = House.chairsState.Values.Where(chair => chair.IsFree).ToList();
        if (House.sellTypeBuildings.Count == 0)
            Run(new CustomerAngryThenMoveLeaveHosue(ai));
        else if (freeChairs.Count == 0)
            Run(new CustomerDisappointmentThenMoveLeaveHosue(ai));
        else
            Run(new CustomerWalkToChair(ai, Rng.Pick(freeChairs)));
    }
}

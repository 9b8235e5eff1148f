namespace Tessavolant.Cafe;

/// <summary>Hands a seated customer to a lead who can reach the chair, and for choice to one who is not busy.</summary>
public sealed class ManMainCharacterWalkNearChair(CustomerAI customer, int chairIndex)
    : AIActionBase<CustomerAI>(customer)
{
    public override void Execution()
    {
        var chair = House.chairsState[chairIndex];
        var candidates = chair
            .manMainCharacterAICanSentMealIndexs.Keys.Where(lead => !lead.IsHintActive(HintType.HintStory))
            .ToList();
        if (candidates.Count == 0)
        {
            Run(new CustomerTalkThenAngryLeave(ai));
            return;
        }

        var idle = candidates.FindAll(lead => !lead.IsBusy);
        var waiter = idle.Count > 0 ? Rng.Pick(idle) : candidates[0];
        waiter.EnqueueChairStates(chair);
        NextAIActions();
    }
}

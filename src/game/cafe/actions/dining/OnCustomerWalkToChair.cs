namespace Tessavolant.Cafe;

/// <summary>Turns the way that the chair faces, sits down and asks for a meal.</summary>
public sealed class OnCustomerWalkToChair(CustomerAI customer, int chairIndex) : AIActionBase<CustomerAI>(customer)
{
    const float SittingDownSeconds = 1;

    public override void Execution()
    {
        var chair = House.floorsScripts[chairIndex].GetBuildingByLayer(FurnitureRules.SolidLayer);
        ai.SetMirrored(chair?.Node.Scale.X < 0);
        ai.characterSpine.MoveForword(loop: false);
        Run(new SitOnChair(ai, SittingDownSeconds), new LoopSit(ai), new CustomerWaitForSentMeal(ai));
    }
}

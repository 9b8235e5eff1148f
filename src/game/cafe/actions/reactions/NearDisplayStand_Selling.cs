namespace Tessavolant.Cafe;

/// <summary>At a stand that has had something to sell.</summary>
public sealed class NearDisplayStand_Selling(ManMainCharacterAI lead) : Reaction(lead)
{
    protected override string KeySuffix => "_display_01";

    protected override void Gesture(HouseCharacterSpine figure, int id) =>
        figure.SetNearDisplayStandAnimation_Selling(id);
}

/*
 * Gives the base reaction a happy face for any lead but 104, for whom null keeps the face he has.
 */
namespace Tessavolant.Cafe;

/// <summary>At another lead's machine.</summary>
public sealed class NearMachine(ManMainCharacterAI lead) : Reaction(lead)
{
    protected override string KeySuffix => "_machine_01";

    protected override ExpressionType? Expression => ai.characterId == Muchuan ? null : ExpressionType.Happy;

    protected override void Gesture(HouseCharacterSpine figure, int id) => figure.SetNearMachineAnimation(id);
}

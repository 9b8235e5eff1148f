/*
 * Gives the base reaction a happy face for lead 103 alone; for the others null keeps the face they
 * have.
 */
namespace Tessavolant.Cafe;

/// <summary>At a workbench with nothing on it.</summary>
public sealed class NearWorkbench(ManMainCharacterAI lead) : Reaction(lead)
{
    protected override string KeySuffix => "_noncraft_01";

    protected override ExpressionType? Expression => ai.characterId == Moyan ? ExpressionType.Happy : null;

    protected override void Gesture(HouseCharacterSpine figure, int id) => figure.SetNearWorkbenchAnimation(id);
}

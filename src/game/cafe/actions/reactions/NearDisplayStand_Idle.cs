/*
 * Supplies the base reaction with a key ending, a gesture and a face chosen by the lead's id: 101
 * shows Disgust, 103 Happy, and any other Depress.
 */
namespace Tessavolant.Cafe;

/// <summary>At an empty stand.</summary>
public sealed class NearDisplayStand_Idle(ManMainCharacterAI lead) : Reaction(lead)
{
    protected override string KeySuffix => "_nondisplay_01";

    protected override ExpressionType? Expression =>
        ai.characterId switch
        {
            Ziqing => ExpressionType.Disgust,
            Moyan => ExpressionType.Happy,
            _ => ExpressionType.Depress,
        };

    protected override void Gesture(HouseCharacterSpine figure, int id) => figure.SetNearDisplayStandAnimation_Idle(id);
}

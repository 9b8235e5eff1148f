/*
 * Does its work at once and hands control on in the same call, so the chain's next step starts
 * without a wait.
 */
namespace Tessavolant.Cafe;

/// <summary>Turns towards a cell and stands still.</summary>
public sealed class CalculateDirection(HouseCharacterAI character, int facingFloorIndex)
    : AIActionBase<HouseCharacterAI>(character)
{
    public override void Execution()
    {
        ai.CalculateDirection(facingFloorIndex);
        ai.characterSpine.SetIdleAnimation(loop: false);
        NextAIActions();
    }
}

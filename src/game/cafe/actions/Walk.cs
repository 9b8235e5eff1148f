namespace Tessavolant.Cafe;

/// <summary>Walks to a cell. Where there is no way to it, the chain goes on from where the character stands.</summary>
public sealed class Walk(
    HouseCharacterAI character,
    int targetFloorIndex,
    SDWalkType walkType = SDWalkType.Normal,
    bool skipCheckIfTargetFloorIndexIsobstacle = false
) : AIActionBase<HouseCharacterAI>(character)
{
    public override void Execution() =>
        ai.MoveCharacter(
            targetFloorIndex,
            NextAIActions,
            NextAIActions,
            walkType,
            skipCheckIfTargetFloorIndexIsobstacle
        );
}

namespace Tessavolant.Cafe;

/// <summary>Walks to so many random cells. One that cannot be reached does not count.</summary>
public sealed class RandomWalk(HouseCharacterAI character, int maxRandomWalkTimes)
    : AIActionBase<HouseCharacterAI>(character)
{
    int randomWalkTimes;

    public override void Execution()
    {
        if (randomWalkTimes >= maxRandomWalkTimes)
        {
            NextAIActions();
            return;
        }
        ai.SetRandomPathFindingEndIndex();
        ai.MoveCharacter(ai.pathFindingEndIndex, Execution, Arrived);
    }

    void Arrived()
    {
        randomWalkTimes++;
        Execution();
    }
}

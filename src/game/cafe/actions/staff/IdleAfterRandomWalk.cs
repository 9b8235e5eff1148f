/*
 * Waits a random number of whole seconds, then collects one candidate for each nearby building
 * that has a reaction, and one more if the player's character is near. One candidate is run, and
 * if there is none the chain goes on to its next actions.
 */
namespace Tessavolant.Cafe;

/// <summary>Stands for a while after a stroll, and then reacts to something nearby.</summary>
public sealed class IdleAfterRandomWalk(ManMainCharacterAI lead) : AIActionBase<ManMainCharacterAI>(lead)
{
    /// <summary>
    /// Drawn once, when the step is made, so running the same step again would wait equally long.
    /// </summary>
    readonly float IdleTime = GetIdleAfterWalkRandomTime();

    public override void Execution() => ai.Idle(IdleTime, React, setAnimationToIdle: true);

    static int GetIdleAfterWalkRandomTime()
    {
        var seconds = DataHelper.GetSetting(GameSettingTableKey.AIWaitSec);
        return Rng.Range(seconds[0], seconds[1]);
    }

    void React()
    {
        var candidates = House
            .GetBuildingsAround(ai.pathFindingEndIndex)
            .Select(ReactionTo)
            .OfType<Reaction>()
            .ToList();
        if (House.IsNearToTarget(GameConst.PLAYER_CHARACTER_INT_ID, ai))
            candidates.Add(new MeetPlayerAI(ai));

        // A machine exclusive to this character beats the draw, and only without one does chance
        // decide.
        if (candidates.Count == 0)
            NextAIActions();
        else
            Run(candidates.Find(reaction => reaction is NearExclusiveMachine) ?? Rng.Pick(candidates));
    }

    /// <summary>
    /// The exclusive check must come first, because a subfilter from 2 to 5 would otherwise match
    /// the plain machine range.
    /// </summary>
    Reaction? ReactionTo(Building building) =>
        (BuildSubfilterType)building.subfilter switch
        {
            _ when HouseController.IsCharacterExclusiveMachine(ai.characterId, building.subfilter) =>
                new NearExclusiveMachine(ai, building.subfilter),
            >= BuildSubfilterType.DizoroMachine and <= BuildSubfilterType.DessertMachine => new NearMachine(ai),
            BuildSubfilterType.Workbench => new NearWorkbench(ai),
            BuildSubfilterType.DisplayStand when building is SellTypeBuilding { recipeSellingInformation: not null } =>
                new NearDisplayStand_Selling(ai),
            BuildSubfilterType.DisplayStand => new NearDisplayStand_Idle(ai),
            _ => null,
        };
}

/*
 * Turns the lead towards the heroine's cell and then runs the base reaction. With no heroine in
 * the house only the turn is left out, and he still speaks.
 */
namespace Tessavolant.Cafe;

/// <summary>A word for the heroine beside him.</summary>
public sealed class MeetPlayerAI(ManMainCharacterAI lead) : Reaction(lead)
{
    protected override string KeySuffix => "_meetplayer";

    public override void Execution()
    {
        if (House.GetMainActressAI() is { } heroine)
            ai.CalculateDirection(heroine.pathFindingStartIndex, keepsFront: true);
        base.Execution();
    }

    protected override void Gesture(HouseCharacterSpine figure, int id) => figure.SetMeetPlayerAnimation(id);
}

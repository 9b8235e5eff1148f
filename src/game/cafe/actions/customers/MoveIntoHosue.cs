/*
 * Moves the customer onto the cell of its path's start index in one tween while fading it in, and
 * hands control on when the tween ends.
 */
namespace Tessavolant.Cafe;

/// <summary>Steps in through the door.</summary>
public sealed class MoveIntoHosue(CustomerAI customer) : AIActionBase<CustomerAI>(customer)
{
    const float SecondsToThreshold = 0.2f;

    public override void Execution()
    {
        var door = ai.pathFindingStartIndex;
        ai.Node.Alpha = 0;
        // Join starts the fade together with the walk, so the figure reaches full alpha at 0.2
        // seconds, the same moment at which DrawInside is called.
        Tween
            .Sequence(ai)
            .Append(
                ai.Node.TweenWorldPosition(House.GetFloorPosition(door), HouseCharacterAI.SecondsPerCell)
                    .SetEase(Ease.Linear)
            )
            .Join(ai.Node.TweenAlpha(1, SecondsToThreshold))
            .InsertCallback(SecondsToThreshold, () => ai.DrawInside(door))
            .OnComplete(Arrived);
    }

    void Arrived()
    {
        ai.characterSpine.SetIdleAnimation(loop: false);
        NextAIActions();
    }
}

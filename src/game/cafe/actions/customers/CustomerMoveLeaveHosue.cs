/*
 * Walks to the door frame, and on arrival plays one tween that carries the customer outside, fades
 * the figure and at last has the house remove it.
 */
namespace Tessavolant.Cafe;

/// <summary>Walks out of the door and is removed. The step never ends.</summary>
public sealed class CustomerMoveLeaveHosue(CustomerAI customer, SDWalkType walkType = SDWalkType.Normal)
    : AIActionBase<CustomerAI>(customer)
{
    const float SecondsToThreshold = 0.3f;
    const float FadeSeconds = 0.2f;

    public override void Execution() => ai.MoveCharacter(House.GetDoorframeFloorIndex(), null, StepOut, walkType);

    void StepOut()
    {
        if (ai.characterSpine.isFront)
            ai.characterSpine.MoveBack(loop: true);
        ai.characterSpine.SetWalkAnimation(loop: true, walkType);
        ai.LineUpWithDoor();

        var outside = House.GetOutFloorPosition(House.GetDoorframeIndex());
        // The fade starts 0.2 seconds before the crossing ends, so both finish together, and
        // DrawOutside is called 0.3 seconds after the start. Removal waits for OnComplete, since
        // the tween works on the character's node until then.
        Tween
            .Sequence(ai)
            .Append(ai.Node.TweenWorldPosition(outside, HouseCharacterAI.SecondsPerCell).SetEase(Ease.Linear))
            .InsertCallback(SecondsToThreshold, ai.DrawOutside)
            .Insert(HouseCharacterAI.SecondsPerCell - FadeSeconds, ai.Node.TweenAlpha(0, FadeSeconds))
            .OnComplete(() => House.DestoryTargetAI(ai));
    }
}

namespace Tessavolant.Cafe;

/// <summary>Does something at once, and then waits if asked to.</summary>
public sealed class AIAction(HouseCharacterAI character, Action action, float delaySeconds = 0)
    : AIActionBase<HouseCharacterAI>(character)
{
    public override void Execution()
    {
        action();
        if (delaySeconds == 0)
            NextAIActions();
        else
            ai.DelayCall(delaySeconds, NextAIActions);
    }
}

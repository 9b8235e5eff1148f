namespace Tessavolant.Cafe;

/// <summary>Takes up again what the hands held.</summary>
public sealed class RecoverHandsEquips(ManMainCharacterAI lead) : AIActionBase<ManMainCharacterAI>(lead)
{
    public override void Execution()
    {
        ai.characterSpine.RecoverHandsEquips();
        NextAIActions();
    }
}

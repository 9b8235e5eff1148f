namespace Tessavolant.Cafe;

/// <summary>Frees the hands for a tray.</summary>
public sealed class BackupHandsEquips(ManMainCharacterAI lead) : AIActionBase<ManMainCharacterAI>(lead)
{
    public override void Execution()
    {
        ai.characterSpine.BackupHandsEquips();
        NextAIActions();
    }
}

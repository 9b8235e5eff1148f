namespace DialogueSystem;

/// <summary>A command on the character, which does nothing while there is none.</summary>
public abstract class CharacterCommand : CommandBase
{
    protected const float StepSeconds = 0.2f;

    /// <summary>How faint the character becomes in the middle of a zoom.</summary>
    protected const float ZoomAlpha = 0.2f;

    protected static readonly Shake Tremble = new(Seconds: 0.3f, Strength: 15, Jolts: 50);

    public sealed override void StartCommand(DialogueData line, CharacterTexture character)
    {
        if (!CheckHaveCharacterTexture(line, character))
            return;
        CompletedCommand();
        Perform(line.speaker, character);
    }

    protected abstract void Perform(Speaker speaker, CharacterTexture character);
}

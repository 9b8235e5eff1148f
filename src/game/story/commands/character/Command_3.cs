namespace DialogueSystem;

/// <summary>Fades the character out and clears the layer.</summary>
public sealed class Command_3 : CharacterCommand
{
    protected override void Perform(Speaker speaker, CharacterTexture character)
    {
        character.Rest(speaker);
        Animate(character.Body).Append(character.Body.TweenAlpha(0, StepSeconds)).AppendCallback(character.Reset);
    }
}

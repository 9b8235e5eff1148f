/*
 * Calls Rest first, then raises the body's alpha to 1 over 0.2 seconds; completing the command
 * jumps there.
 */
namespace DialogueSystem;

/// <summary>Fades the character in.</summary>
public sealed class Command_2 : CharacterCommand
{
    protected override void Perform(Speaker speaker, CharacterTexture character)
    {
        character.Rest(speaker);
        Animate(character.Body).Append(character.Body.TweenAlpha(1, StepSeconds));
    }
}

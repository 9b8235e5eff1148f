/*
 * Calls Rest for the speaker, then sets the body's alpha to 1 from a callback in a sequence
 * without tweens.
 */
namespace DialogueSystem;

/// <summary>Shows the character at once.</summary>
public sealed class Command_1 : CharacterCommand
{
    protected override void Perform(Speaker speaker, CharacterTexture character)
    {
        character.Rest(speaker);
        Animate(character.Body).AppendCallback(() => character.Body.Alpha = 1);
    }
}

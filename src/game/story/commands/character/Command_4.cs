/*
 * Calls Rest before the shake is made, since the shake returns the body to where it started.
 */
namespace DialogueSystem;

/// <summary>Shakes the character once.</summary>
public sealed class Command_4 : CharacterCommand
{
    protected override void Perform(Speaker speaker, CharacterTexture character)
    {
        character.Rest(speaker);
        Animate(character.Body).Append(Tremble.Once(character.Body));
    }
}

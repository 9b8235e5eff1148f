namespace DialogueSystem;

/// <summary>Hides the character at once, but keeps his pictures.</summary>
public sealed class Command_9 : CharacterCommand
{
    protected override void Perform(Speaker speaker, CharacterTexture character) =>
        Animate(character.Body).AppendCallback(() => character.Body.Alpha = 0);
}

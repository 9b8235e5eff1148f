namespace DialogueSystem;

/// <summary>Shakes the character until a later line stops it.</summary>
public sealed class Command_5 : CharacterCommand
{
    protected override void Perform(Speaker speaker, CharacterTexture character)
    {
        Shake.StopLoop(character.Body);
        character.Rest(speaker);
        Tremble.Loop(character.Body);
    }
}

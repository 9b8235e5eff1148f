namespace DialogueSystem;

/// <summary>Stops the character's shaking and leaves him in the centre, wherever he stood.</summary>
public sealed class Command_6 : CharacterCommand
{
    protected override void Perform(Speaker speaker, CharacterTexture character)
    {
        Shake.StopLoop(character.Body);
        character.Body.AnchoredPosition = Vector2.Zero;
    }
}

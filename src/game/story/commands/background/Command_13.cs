namespace DialogueSystem;

/// <summary>Shakes the background until a later line stops it.</summary>
public sealed class Command_13 : BackgroundCommand
{
    protected override void Perform(Node background) => Rumble.Loop(background);
}

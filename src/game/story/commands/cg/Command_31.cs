namespace DialogueSystem;

/// <summary>Shows the event picture at once.</summary>
public sealed class Command_31 : EventPictureCommand
{
    protected override void Perform(Image picture) => picture.Node.Alpha = 1;
}
